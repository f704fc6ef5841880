using System.Collections.Immutable;

namespace Haversack.Engine.Animation;

/// <summary>
/// Key frames for a skeleton's bones, and events. Immutable: each method returns a clip with one thing more, so clips can be shared
/// and built upon. Times are shares of the clip; plain numbers in place of keys are spread evenly over it.
/// </summary>
public sealed record SkeletonClip(string Name, float Seconds)
{
    /// <summary>The events, in order of time.</summary>
    public ImmutableArray<(float Time, string Name)> Events { get; private init; } = [];

    /// <summary>The bones that the clip moves. A skeleton skips those it does not have.</summary>
    public IEnumerable<string> BoneNames => Channels.Select(channel => channel.Bone).Distinct();

    /// <summary>Of two channels for the same property of a bone, the later one holds.</summary>
    internal ImmutableArray<(string Bone, BoneProperty Property, Curve Curve)> Channels { get; private init; } = [];

    /// <summary>Turns a bone about its pivot, in degrees anticlockwise.</summary>
    public SkeletonClip Angle(string bone, params Key[] keys) => Add(bone, BoneProperty.Angle, new Curve(keys));

    public SkeletonClip Angle(string bone, params double[] values) => Add(bone, BoneProperty.Angle, Curve.Even(values));

    /// <summary>Moves a bone forwards (to the right), in the units of the picture.</summary>
    public SkeletonClip X(string bone, params Key[] keys) => Add(bone, BoneProperty.X, new Curve(keys));

    public SkeletonClip X(string bone, params double[] values) => Add(bone, BoneProperty.X, Curve.Even(values));

    /// <summary>Moves a bone upwards, in the units of the picture.</summary>
    public SkeletonClip Y(string bone, params Key[] keys) => Add(bone, BoneProperty.Y, new Curve(keys));

    public SkeletonClip Y(string bone, params double[] values) => Add(bone, BoneProperty.Y, Curve.Even(values));

    public SkeletonClip Offset(string bone, params PairKey[] keys) => Add(bone, BoneProperty.X, BoneProperty.Y, keys);

    /// <summary>Scales a bone, and those that hang on it, about its pivot.</summary>
    public SkeletonClip Scale(string bone, params Key[] keys) => Scale(bone, new Curve(keys));

    public SkeletonClip Scale(string bone, params double[] values) => Scale(bone, Curve.Even(values));

    public SkeletonClip Scale(string bone, params PairKey[] keys) => Add(bone, BoneProperty.ScaleX, BoneProperty.ScaleY, keys);

    /// <summary>Fades a bone and those that hang on it.</summary>
    public SkeletonClip Alpha(string bone, params Key[] keys) => Add(bone, BoneProperty.Alpha, new Curve(keys));

    public SkeletonClip Alpha(string bone, params double[] values) => Add(bone, BoneProperty.Alpha, Curve.Even(values));

    /// <summary>Shows a bone during a span of the clip only.</summary>
    public SkeletonClip Show(string bone, double from = 0, double to = 1) => Switch(bone, from, to, 1);

    /// <summary>Hides a bone during a span of the clip only.</summary>
    public SkeletonClip Hide(string bone, double from = 0, double to = 1) => Switch(bone, from, to, 0);

    public SkeletonClip Event(double time, string name) => time is < 0 or > 1
        ? throw new ArgumentOutOfRangeException(nameof(time), "An event's time is a share of the clip, from 0 to 1.")
        : this with { Events = [.. Events.Add(((float)time, name)).OrderBy(entry => entry.Time)] };

    private SkeletonClip Scale(string bone, Curve curve) => Add(bone, BoneProperty.ScaleX, curve).Add(bone, BoneProperty.ScaleY, curve);

    // A span that reaches the end lasts, since a clip that has ended holds its last pose.
    private SkeletonClip Switch(string bone, double from, double to, double alpha) =>
        Alpha(bone, (from, 1 - alpha), (from, alpha), (to, alpha), (to, to < 1 ? 1 - alpha : alpha));

    private SkeletonClip Add(string bone, BoneProperty x, BoneProperty y, PairKey[] keys) =>
        Add(bone, x, new Curve([.. keys.Select(key => key.X)])).Add(bone, y, new Curve([.. keys.Select(key => key.Y)]));

    private SkeletonClip Add(string bone, BoneProperty property, Curve curve) =>
        this with { Channels = Channels.Add((bone, property, curve)) };
}
