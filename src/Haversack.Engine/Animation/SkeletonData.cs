namespace Haversack.Engine.Animation;

/// <summary>A cut-out character and its clips. Immutable, and shared by all who look alike.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, BoundClip> _clips;

    /// <param name="svg">A picture whose top-level groups are the bones, as <see cref="Rig"/> describes.</param>
    public SkeletonData(string svg, params IEnumerable<SkeletonClip> clips)
    {
        Rig = new Rig(svg);
        Clips = [.. clips];
        _clips = Clips.ToDictionary(clip => clip.Name, clip => new BoundClip(clip, Rig));
    }

    public IReadOnlyList<SkeletonClip> Clips { get; }

    public IEnumerable<string> BoneNames => Rig.Bones.Select(bone => bone.Name);

    /// <summary>The picture's view box in its own units, measured from the ground point with y up.</summary>
    public Rect Bounds => Rig.Bounds;

    internal Rig Rig { get; }

    public SkeletonClip? FindClip(string name) => _clips.GetValueOrDefault(name)?.Clip;

    /// <summary>Parses the bones' pictures ahead of their first use, on any thread. Throws when one is faulty.</summary>
    public void Prepare() => Array.ForEach(Rig.Bones, static bone => _ = bone.Picture.Value);

    internal BoundClip Bound(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"The skeleton has no clip \"{name}\".", nameof(name));
}
