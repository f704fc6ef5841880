namespace QZLib;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class PersistentSceneObject : Component
{
    protected override void OnCreated() => Stage.KeepAcrossLoads(Object);
}
