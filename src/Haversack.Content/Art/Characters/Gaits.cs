namespace Haversack.Content.Art;

/// <summary>
/// Ways to stand and to travel, shared by similar bodies. The rigs name their bones alike: "figure" is all but the shadow,
/// "plume" is whatever trails behind (a feather, a tail, a cape) and "glow" is whatever flickers.
/// </summary>
internal static class Gaits
{
    /// <summary>Two breaths and a blink.</summary>
    public static SkeletonClip Breathe(float seconds) => new SkeletonClip(ClipNames.Idle, seconds)
        .Scale("body", (0, 1, 1), (0.25, 1.035, 0.955), (0.5, 1, 1), (0.75, 1.035, 0.955), (1, 1, 1))
        .Angle("head", 0, -2.5, 0, 1.5, 0)
        .Angle("arm-front", 0, -7, 0, -7, 0)
        .Angle("arm-back", 0, 5, 0, 5, 0)
        .Angle("pack", 0, 2, 0, 2, 0)
        .Angle("plume", 0, 7, -2, 7, 0)
        .Angle("jaw", 0, 6, 0, 6, 0)
        .Angle("wing-front", 0, 9, 0, 9, 0)
        .Scale("eyes", (0, 1, 1), (0.84, 1, 1), (0.87, 1, 0.15), (0.91, 1, 1))
        .Flickering();

    /// <summary>Two bouncing steps.</summary>
    public static SkeletonClip Walk(float seconds) => new SkeletonClip(ClipNames.Move, seconds)
        .Y("figure", 0, 9, 0, 9, 0)
        .Scale("shadow", 1, 0.92, 1, 0.92, 1)
        .Angle("leg-front", 26, -30, 26)
        .Angle("leg-back", -30, 26, -30)
        .Offset("leg-front", (0, 9, 0), (0.25, 4, -5), (0.5, -2, 2), (0.75, 4, 6), (1, 9, 0))
        .Offset("leg-back", (0, -9, 2), (0.25, -4, 6), (0.5, 2, 0), (0.75, -4, -5), (1, -9, 2))
        .Angle("body", -3, -6, -3, -6, -3)
        .Scale("body", (0, 1.04, 0.95), (0.25, 0.98, 1.03), (0.5, 1.04, 0.95), (0.75, 0.98, 1.03), (1, 1.04, 0.95))
        .Angle("head", 0, 4, 0, 4, 0)
        .Angle("arm-front", -32, 28, -32)
        .Angle("arm-back", 16, -22, 16)
        .Angle("pack", -5, 3, -5, 3, -5)
        .Angle("plume", -8, 10, -8, 10, -8)
        .Angle("wing-front", -4, 16, -4, 16, -4)
        .Flickering();

    /// <summary>The walk of a round body on short legs, which rocks from foot to foot.</summary>
    public static SkeletonClip Waddle(float seconds) => Walk(seconds).Angle("body", 4, -10, 4).Angle("head", -5, 6, -5);

    /// <summary>The walk of a giant, which lands with its whole weight.</summary>
    public static SkeletonClip Stomp(float seconds) => Walk(seconds)
        .Y("figure", (0, 0), (0.32, 11), (0.5, 0, Ease.InQuad), (0.82, 11), (1, 0, Ease.InQuad))
        .Angle("leg-front", 14, -16, 14)
        .Angle("leg-back", -16, 14, -16)
        .Angle("body", 1, -6, 1)
        .Angle("arm-front", -16, 16, -16)
        .Angle("arm-back", 6, -9, 6);

    public static SkeletonClip Hop(float seconds) => new SkeletonClip(ClipNames.Move, seconds)
        .Y("figure", (0, 0), (0.2, 0), (0.52, 34, Ease.OutQuad), (0.84, 0, Ease.InQuad), (1, 0))
        .Scale("body", (0, 1.18, 0.8), (0.12, 1.22, 0.76), (0.3, 0.86, 1.2), (0.55, 1, 1), (0.8, 0.92, 1.1), (1, 1.18, 0.8))
        .Angle("body", (0, 0), (0.15, 0), (0.35, -8), (0.75, 5), (0.88, 0))
        .Scale("shadow", (0, 1.12), (0.15, 1.15), (0.52, 0.75), (0.84, 1), (1, 1.12));

    /// <summary>Three wing beats, leaning forwards by <paramref name="lean"/> degrees.</summary>
    public static SkeletonClip Flap(string name, float seconds, float lean) => new SkeletonClip(name, seconds)
        .Y("figure", -6, 8, -6, 10, -6, 8, -6)
        .Scale("shadow", 1, 0.86, 1, 0.84, 1, 0.86, 1)
        .Angle("body", -lean, -lean - 5, -lean)
        .Angle("wing-front", -22, 42, -22, 42, -22, 42, -22)
        .Angle("wing-back", 22, -42, 22, -42, 22, -42, 22)
        .Y("plume", 3, 0, 3, 0, 3, 0, 3);

    /// <summary>Drifting above the ground, leaning forwards by <paramref name="lean"/> degrees.</summary>
    public static SkeletonClip Float(string name, float seconds, float lean) => (Breathe(seconds) with { Name = name })
        .Y("figure", 0, 14, 0)
        .Scale("shadow", 1, 0.86, 1)
        .Angle("body", -lean, -lean - 3, -lean)
        .Angle("plume", -lean, -lean - 9, -lean, -lean - 9, -lean);

    /// <summary>A wave that runs up a body without legs.</summary>
    public static SkeletonClip Sway(string name, float seconds) => (Breathe(seconds) with { Name = name })
        .Angle("body", 6, -6, 6)
        .Angle("neck", 0, 9, 0, -9, 0)
        .Angle("head", -7, 7, -7)
        .Scale("mound", (0, 1, 1), (0.5, 1.05, 0.92), (1, 1, 1));

    /// <summary>Only a fin shows above the travelling mound.</summary>
    public static SkeletonClip Burrow() => new SkeletonClip(ClipNames.MoveUnder, 0.5f)
        .Hide("figure")
        .Show("fin")
        .Show("grit")
        .Angle("fin", -7, 7, -7)
        .Y("fin", 0, -7, 0)
        .Scale("mound", (0, 0.9, 1.1), (0.5, 1.04, 0.85), (1, 0.9, 1.1))
        .Offset("grit", (0, 0, -14), (0.55, -10, 10), (1, -22, -4))
        .Scale("grit", (0, 0.6), (1, 1.15))
        .Alpha("grit", (0, 1), (0.7, 1), (1, 0));

    /// <summary>Makes the plume lick upwards like a flame.</summary>
    public static SkeletonClip Blazing(this SkeletonClip clip) =>
        clip.Scale("plume", (0, 1, 1), (0.25, 0.92, 1.2), (0.5, 1.03, 0.92), (0.75, 0.95, 1.14), (1, 1, 1));

    private static SkeletonClip Flickering(this SkeletonClip clip) => clip.Scale("glow", 1, 1.16, 0.94, 1.12, 0.9, 1.18, 1);
}
