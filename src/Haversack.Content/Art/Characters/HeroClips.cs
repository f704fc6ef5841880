/*
 * Assembles the five clips that every hero rig shares: two come from Gaits and three are built
 * here, under the names idle, move, attack, die and win. HeroRig hands All to its base class as a
 * function, so each hero builds a set of its own when its skeleton is first needed. Only Fling
 * carries the blow event, at 0.45 of 0.7 seconds, or about 0.32 seconds in. Collapse and Cheer
 * change the face through Wearing.
 */
namespace Haversack.Content.Art;

/// <summary>The clips of the heroes, who all have the same build.</summary>
internal static class HeroClips
{
    /// <summary>
    /// Bones are addressed by name, so a new hero's picture must use the names found in these
    /// clips.
    /// </summary>
    public static SkeletonClip[] All() => [Gaits.Breathe(2.6f), Gaits.Walk(0.56f), Fling(), Collapse(), Cheer()];

    // Every shot restarts this clip, so it stays close to the standing pose and has almost no wind-up.
    private static SkeletonClip Fling() => new SkeletonClip(ClipNames.Attack, 0.7f)
        .Angle("arm-front", (0, 0), (0.2, -85), (0.45, 62, Ease.OutCubic), (0.62, 56), (1, 0))
        .X("arm-front", (0, 0), (0.2, -4), (0.45, 36), (0.62, 32), (1, 0))
        .Scale("arm-front", (0.2, 1), (0.45, 1.25), (1, 1))
        .Angle("arm-back", (0, 0), (0.2, 25), (0.45, -45), (1, 0))
        .Angle("body", (0, 0), (0.2, 6), (0.45, -10), (1, 0))
        .Scale("body", (0, 1, 1), (0.2, 1.04, 0.95), (0.45, 0.98, 1.03), (1, 1, 1))
        .Angle("head", (0, 0), (0.2, -2), (0.5, 5), (1, 0))
        .Angle("pack", (0, 0), (0.25, 3), (0.55, -8), (1, 0))
        .Angle("plume", (0, 0), (0.25, -8), (0.55, 14), (1, 0))
        .Angle("leg-front", (0, 0), (0.2, 0), (0.45, -14), (1, 0))
        .Event(0.45, Attacks.Blow);

    // Knocked off their feet, they land sitting against the pack.
    private static SkeletonClip Collapse() => new SkeletonClip(ClipNames.Die, 1.1f)
        .Wearing("face-out")
        .X("root", (0, 0), (0.45, -12))
        .Y("figure", (0, 0), (0.2, 26, Ease.OutQuad), (0.45, -28, Ease.InQuad), (0.57, -20), (0.68, -28))
        .Angle("body", (0, 0), (0.2, 16), (0.45, 6), (1, 4))
        .Scale("body", (0, 1, 1), (0.2, 0.95, 1.07), (0.42, 1, 1), (0.5, 1.14, 0.82), (0.66, 1, 1), (1, 1.03, 0.95))
        .Angle("head", (0, 0), (0.25, 12), (0.55, -6), (0.7, 0), (1, -13))
        .Angle("hat", (0, 0), (0.35, 16), (0.55, -4), (1, -3))
        .Angle("leg-front", (0, 0), (0.4, 84))
        .X("leg-front", (0, 0), (0.4, 30))
        .Angle("leg-back", (0, 0), (0.4, 100), (0.6, 112), (0.8, 92))
        .X("leg-back", (0, 0), (0.4, 22))
        .Angle("arm-front", (0, 0), (0.25, -110), (0.6, -30))
        .Angle("arm-back", (0, 0), (0.25, 70), (0.6, -15))
        .Angle("plume", (0, 0), (0.3, -14), (0.7, 18));

    /// <summary>
    /// The last pose equals the first, as with the front arm at -20 and the figure at 1.06 by 0.92,
    /// so the jump can repeat without a jerk. Keep both ends alike when changing a track. The
    /// figure leaves the ground at 0.18, after the crouch, and lands at 0.82; the shadow shrinks
    /// and grows on the same times.
    /// </summary>
    private static SkeletonClip Cheer() => new SkeletonClip(ClipNames.Win, 0.8f)
        .Wearing("face-happy")
        .Y("figure", (0, 0), (0.18, 0), (0.5, 42, Ease.OutQuad), (0.82, 0, Ease.InQuad), (1, 0))
        .Scale("figure", (0, 1.06, 0.92), (0.12, 1.1, 0.87), (0.3, 0.94, 1.08), (0.55, 1, 1), (0.8, 0.97, 1.04), (1, 1.06, 0.92))
        .Scale("shadow", (0, 1), (0.18, 1), (0.5, 0.75), (0.82, 1))
        .Angle("arm-front", (0, -20), (0.12, 0), (0.4, -135), (0.7, -120), (1, -20))
        .Angle("arm-back", (0, 10), (0.12, 0), (0.4, 72), (0.7, 62), (1, 10))
        .X("arm-back", 0, 12, 0)
        .Angle("leg-front", (0, 0), (0.2, 0), (0.5, -32), (0.8, 0))
        .Angle("leg-back", (0, 0), (0.2, 0), (0.5, 26), (0.8, 0))
        .Angle("head", 0, 8, 0)
        .Angle("hat", (0, 0), (0.4, 0), (0.72, 9), (0.95, 0))
        .Angle("pack", (0, 0), (0.35, 4), (0.75, -9), (1, 0))
        .Angle("plume", (0, 0), (0.35, 14), (0.75, -14), (1, 0));

    /// <summary>
    /// Both the eyes and the usual face must go, or they would show together with the new one.
    /// RigPictures.Head makes the same exchange for portraits.
    /// </summary>
    private static SkeletonClip Wearing(this SkeletonClip clip, string face) => clip.Hide("eyes").Hide("face").Show(face);
}
