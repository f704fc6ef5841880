namespace Haversack.Engine.Scenes;

/// <summary>A loaded tree, named after its root.</summary>
public sealed class Scene
{
    internal Scene(SceneObject root)
    {
        Root = root;
        root.IsSceneRoot = true;
    }

    public SceneObject Root { get; }

    public string Name => Root.Name;

    public bool IsLoaded => Root.IsAlive;
}
