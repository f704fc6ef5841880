namespace Haversack.Engine.Scenes;

/// <summary>
/// A template for a static field: built on first use, once per run, so that all its users share one pool.
/// <typeparamref name="T"/> is a component on its root, or <see cref="SceneObject"/>.
/// </summary>
public sealed class Template<T>(Func<SceneObject> recipe)
    where T : class
{
    private readonly RunStatic<SceneObject> _root = new(() => Template.Of(recipe));

    public T Value => _root.Value as T ?? _root.Value.Get<T>();

    public static implicit operator T(Template<T> template) => template.Value;
}
