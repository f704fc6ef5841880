namespace Haversack.Content.Art;

/// <summary>How creatures leave the field. Each clip ends with nothing left to see.</summary>
internal static class Deaths
{
    /// <summary>Jolts upwards, then is flattened on the ground.</summary>
    public static SkeletonClip Squash(float seconds = 0.8f) => Fade(seconds)
        .X("root", (0, 0), (0.5, -18))
        .Y("figure", (0, 0), (0.22, 22, Ease.OutQuad), (0.45, 0, Ease.InQuad))
        .Scale("figure", (0, 1, 1), (0.2, 0.88, 1.14), (0.42, 1, 1), (0.6, 1.3, 0.45), (0.72, 1.24, 0.52), (1, 1.45, 0.16))
        .Angle("body", (0, 0), (0.22, 14), (0.55, 0))
        .Angle("head", (0, 0), (0.25, 12), (0.6, -8))
        .Angle("jaw", (0, 0), (0.2, -22))
        .Angle("arm-front", (0, 0), (0.25, -70), (0.6, -40))
        .Angle("arm-back", (0, 0), (0.25, 20), (0.6, -25))
        .Angle("wing-front", (0, 0), (0.25, -25), (0.6, 45))
        .Angle("wing-back", (0, 0), (0.25, 25), (0.6, -45));

    /// <summary>A flier drops out of the air first.</summary>
    public static SkeletonClip Plummet() => Squash().Y("body", (0.2, 0), (0.48, -44, Ease.InQuad));

    public static SkeletonClip Burst() => Fade(0.6f)
        .Scale("body", (0, 1.1), (0.25, 0.85), (0.6, 1.5, Ease.OutCubic), (1, 1.65))
        .Alpha("heat", (0, 0.7), (0.4, 1))
        .Alpha("root", (0.45, 1), (1, 0));

    private static SkeletonClip Fade(float seconds) => new SkeletonClip(ClipNames.Die, seconds)
        .Hide("eyes")
        .Show("eyes-out")
        .Scale("mouth", (0, 1, 1), (0.2, 0.9, 1.4))
        .Alpha("root", (0.68, 1), (1, 0));
}
