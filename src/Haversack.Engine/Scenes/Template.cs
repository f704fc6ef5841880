namespace Haversack.Engine.Scenes;

/// <summary>
/// A template is a tree outside every scene that remembers the recipe that built it.
/// A copy runs the recipe again, and is parented and placed before it wakes.
/// </summary>
public static class Template
{
    public static SceneObject Of(Func<SceneObject> recipe)
    {
        var root = recipe();
        root.Recipe = recipe;
        return root;
    }

    /// <summary>The template's component of that kind, which must be on its root.</summary>
    public static T Of<T>(Func<SceneObject> recipe)
        where T : Component => Of(recipe).Get<T>();

    /// <summary>A copy under the parent (null: the active scene) with the template's placement, as a local or as a world one.</summary>
    public static SceneObject Copy(this SceneObject template, Transform? parent = null, bool keepWorldPosition = false)
    {
        var copy = Rebuild(template);
        copy.Transform.SetParent(parent, keepWorldPosition);
        return copy;
    }

    /// <summary>A copy at a world position and rotation.</summary>
    public static SceneObject Copy(this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Rebuild(template);
        var wakes = copy.IsActive;
        copy.SetActive(false);
        copy.Transform.SetParent(parent, keepWorldPosition: false);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        copy.SetActive(wakes);
        return copy;
    }

    public static T Copy<T>(this T template, Transform? parent = null, bool keepWorldPosition = false)
        where T : Component => template.Object.Copy(parent, keepWorldPosition).Get<T>();

    public static T Copy<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => template.Object.Copy(position, rotation, parent).Get<T>();

    private static SceneObject Rebuild(SceneObject template) =>
        Of(template.Recipe ?? throw new InvalidOperationException($"{template.Path} is not the root of a template."));
}
