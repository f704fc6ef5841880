namespace Haversack.Engine.Scenes;

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,

    /// <summary>Stands beside them.</summary>
    Additive,
}
