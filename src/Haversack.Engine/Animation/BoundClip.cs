/*
 * Resolves bone names to indices once, so that applying the clip to a pose needs no lookup by
 * name.
 */
namespace Haversack.Engine.Animation;

/// <summary>A clip whose bone names have been looked up in one rig.</summary>
internal sealed class BoundClip(SkeletonClip clip, Rig rig)
{
    private readonly (int Bone, BoneProperty Property, Curve Curve)[] _channels =
    [
        .. clip.Channels
            .Select(channel => (Bone: rig.IndexOf(channel.Bone), channel.Property, channel.Curve))
            .Where(channel => channel.Bone >= 0),
    ];

    public SkeletonClip Clip { get; } = clip.Seconds > 0 ? clip : throw new ArgumentException($"Clip \"{clip.Name}\" takes no time.");

    /// <summary>
    /// Overwrites only the animated properties; the rest of the pose keeps its values.
    /// </summary>
    public void Apply(Pose pose, float progress)
    {
        foreach ((int bone, BoneProperty property, Curve curve) in _channels)
        {
            pose[bone, property] = curve.At(progress);
        }
    }
}
