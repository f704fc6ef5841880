/*
 * Builds the special motions that CharacterArt adds to the common clips of the treant, dragon,
 * pharaoh, lich and skeleton. SunOrb and Summon start from RaiseStaff, the others from an empty
 * clip. Slam and FireBreath share the name skill, while the rest have names of their own. Slam,
 * FireBreath and SunOrb carry the blow event, timed to what is seen: Slam's 0.6 of 1.2 seconds, or
 * 0.72 seconds, is when the figure is back on the ground, and FireBreath's 0.52 is when the flame
 * reaches full size. Move such a key and its event together. Summon and Reborn raise no event.
 */
namespace Haversack.Content.Art;

/// <summary>The clips that only one creature has.</summary>
internal static class Skills
{
    /// <summary>The treant leaps and lands on both fists.</summary>
    public static SkeletonClip Slam() => new SkeletonClip(ClipNames.Skill, 1.2f)
        .X("root", (0, 0), (0.25, -8), (0.6, 40), (0.75, 40), (1, 0))
        .Y("figure", (0, 0), (0.25, 0), (0.46, 70, Ease.OutQuad), (0.6, 0, Ease.InCubic))
        .Scale("figure", (0, 1, 1), (0.22, 1.14, 0.8), (0.36, 0.92, 1.1), (0.58, 1, 1), (0.65, 1.2, 0.76), (0.82, 0.98, 1.03), (1, 1, 1))
        .Scale("shadow", (0.25, 1), (0.46, 0.7), (0.6, 1), (0.66, 1.35), (1, 1))
        .Angle("body", (0, 0), (0.22, -6), (0.46, 10), (0.62, -16), (1, 0))
        .Angle("arm-front", (0, 0), (0.22, 10), (0.48, -120), (0.61, 40, Ease.InQuad), (0.76, 36), (1, 0))
        .Angle("arm-back", (0, 0), (0.22, -20), (0.48, 72), (0.61, 6, Ease.InQuad), (1, 0))
        .Angle("head", (0.55, 0), (0.66, -7), (0.78, 5), (0.9, -2), (1, 0))
        .Scale("mouth", (0.2, 1, 1), (0.45, 1.1, 1.5), (0.75, 1.1, 1.5), (1, 1, 1))
        .Event(0.6, Attacks.Blow);

    /// <summary>The dragon fills its chest and breathes fire.</summary>
    public static SkeletonClip FireBreath() => new SkeletonClip(ClipNames.Skill, 1.4f)
        .Angle("body", (0, 0), (0.36, 12), (0.46, -12), (0.8, -10), (1, 0))
        .Scale("body", (0, 1, 1), (0.36, 1.12, 1.06), (0.5, 1, 0.97), (1, 1, 1))
        .Angle("head", (0, 0), (0.36, 18), (0.46, -8), (0.62, -14), (0.8, -6), (1, 0))
        .Angle("jaw", (0, 0), (0.36, 8), (0.45, -24), (0.8, -24), (0.95, 0))
        .Angle("wing-front", (0, 0), (0.36, -20), (0.48, 26), (0.64, 6), (0.8, 24), (1, 0))
        .Angle("plume", (0, 0), (0.36, 10), (0.5, -14), (1, 0))
        .Angle("arm-front", (0, 0), (0.36, 45), (0.5, -35), (1, 0))
        .X("fire", 200, 200)
        .Alpha("fire", (0.42, 0), (0.45, 1), (0.8, 1), (0.9, 0))
        .Scale("fire", (0.42, 0.2, 0.3), (0.52, 1, 1.1), (0.6, 0.92, 0.9), (0.68, 1.05, 1.2), (0.76, 0.95, 0.95), (0.9, 1.1, 0.5))
        .Event(0.52, Attacks.Blow);

    /// <summary>The pharaoh swells the sun on his staff and hurls it.</summary>
    public static SkeletonClip SunOrb() => RaiseStaff(ClipNames.Special, 1.1f)
        .Angle("body", (0, 0), (0.5, 7), (0.64, -9, Ease.InQuad), (0.76, -9), (1, 0))
        .Angle("arm-back", (0, 0), (0.5, 4), (0.64, -16, Ease.InQuad), (0.76, -16), (1, 0))
        .Scale("glow", (0, 1), (0.3, 1.9), (0.4, 1.7), (0.6, 2.5), (0.66, 0.2), (1, 1))
        .Event(0.64, Attacks.Blow);

    /// <summary>The lich rises over a circle of soul fire.</summary>
    public static SkeletonClip Summon() => RaiseStaff(ClipNames.Summon, 1.2f)
        .Y("figure", (0, 0), (0.12, -6), (0.5, 34), (0.8, 38), (0.92, -6), (1, 0))
        .Alpha("circle", (0, 0), (0.25, 1), (0.88, 1), (1, 0))
        .Scale("circle", (0, 0.2), (0.35, 1.1), (0.6, 1), (0.85, 1.15), (1, 1.6))
        .Scale("glow", 1, 1.5, 1.3, 1.9, 1.5, 2.1, 1)
        .Angle("plume", 0, -18, -8, -22, -10, -20, 0);

    /// <summary>The skeleton falls into a pile, rattles, and pulls itself together.</summary>
    public static SkeletonClip Reborn() => new SkeletonClip(ClipNames.Reborn, 1.6f)
        .Hide("eyes", 0, 0.58)
        .Show("eyes-out", 0, 0.58)
        .Offset("body", (0, 0, 0), (0.06, 0, 6), (0.18, 0, -18), (0.68, 0, -18), (0.84, 0, 10), (0.94, 0, -3), (1, 0, 0))
        .Offset("head", (0, 0, 0), (0.09, 6, 26), (0.22, 20, -34), (0.28, 24, -26), (0.34, 26, -34),
            (0.66, 26, -34), (0.84, 0, 30), (0.95, 0, 0))
        .Angle("head", (0, 0), (0.3, -22), (0.48, -22), (0.53, -10), (0.58, -26), (0.63, -8), (0.68, -20), (0.86, 8), (1, 0))
        .Angle("leg-front", (0.05, 0), (0.18, -85), (0.68, -85), (0.84, 0))
        .Angle("leg-back", (0.05, 0), (0.18, 85), (0.68, 85), (0.84, 0))
        .Y("leg-front", (0.05, 0), (0.18, -18), (0.68, -18), (0.84, 0))
        .Y("leg-back", (0.05, 0), (0.18, -22), (0.68, -22), (0.84, 0))
        .Angle("arm-front", (0, 0), (0.1, -80), (0.24, -10), (0.7, -10), (0.84, -70), (1, 0))
        .Angle("arm-back", (0, 0), (0.24, -56), (0.7, -56), (0.86, 16), (1, 0))
        .X("arm-back", (0, 0), (0.24, 22), (0.7, 22), (0.86, 0));

    /// <summary>
    /// The part that SunOrb and Summon have in common: the far arm rises by 14, stays up from 0.4
    /// to 0.7 and sinks back, while the front arm, head and mouth follow. The times are fractions,
    /// so the hold lasts from 0.44 to 0.77 seconds in SunOrb's 1.1 seconds, which covers its blow
    /// at about 0.70, and from 0.48 to 0.84 in Summon's 1.2. Both callers key only bones and
    /// properties that are free here: SunOrb turns the far arm and the body, whereas this moves the
    /// one and scales the other. Each track returns to rest at 1.
    /// </summary>
    private static SkeletonClip RaiseStaff(string name, float seconds) => new SkeletonClip(name, seconds)
        .Scale("body", (0, 1, 1), (0.12, 1.05, 0.93), (0.45, 0.97, 1.05), (1, 1, 1))
        .Y("arm-back", (0, 0), (0.4, 14), (0.7, 14), (1, 0))
        .Angle("arm-front", (0, 0), (0.4, -95), (0.7, -85), (1, 0))
        .Angle("head", (0, 0), (0.45, 9), (0.75, 4), (1, 0))
        .Scale("mouth", (0, 1, 1), (0.4, 1, 1.8), (0.75, 1, 1.8), (1, 1, 1));
}
