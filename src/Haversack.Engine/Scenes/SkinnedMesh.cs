namespace Haversack.Engine.Scenes;

/// <summary>The binding of a mesh to the transforms that act as its bones. It is data only: the engine draws no meshes.</summary>
public sealed class SkinnedMesh : Component
{
    public DataAsset? SharedMesh { get; set; }

    public IReadOnlyList<Transform?> Bones { get; set; } = [];
}
