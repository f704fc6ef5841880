/*
 * Builds the attack clips as chains of key frames, a new clip at each call. Most start from Lunge,
 * which moves the whole body and marks the blow; Jab adds a thrusting far arm on top of it, and
 * the public methods then add what sets their creature apart. Swing and Push turn two extremes
 * into a full track on the shared times WoundUp, Struck and Held, which keeps the limbs in step
 * with the event. Detonate stands apart, with its own times and a later blow. CharacterArt picks
 * one attack for each creature.
 */
namespace Haversack.Content.Art;

/// <summary>The creatures' ordinary attacks: a slow wind-up, a quick blow halfway through, and a recovery.</summary>
internal static class Attacks
{
    /// <summary>
    /// The name of the event at the moment of impact, which HeroClips and Skills use as well. It is
    /// not the clip's name: ClipNames.Attack is "attack" in lower case.
    /// </summary>
    public const string Blow = "Attack";

    /// <summary>
    /// These three are fractions of the clip's length, so in a clip of 0.7 seconds the blow at 0.5
    /// falls after 0.35 seconds. They serve as successive keys and must keep rising.
    /// </summary>
    private const double WoundUp = 0.36;
    private const double Struck = 0.5;
    private const double Held = 0.62;

    /// <summary>Throws the whole body at the target.</summary>
    public static SkeletonClip Pounce() => Lunge(52)
        .Angle("body", (0, 0), (WoundUp, 3), (Struck, -14), (0.68, 0))
        .Y("figure", (0, 0), (WoundUp, 0), (0.46, 22), (0.66, 0, Ease.InQuad))
        .Scale("body", (0, 1, 1), (WoundUp, 1.24, 0.72), (Struck, 0.86, 1.2), (0.7, 1.18, 0.82), (0.86, 0.96, 1.05), (1, 1, 1))
        .Swing("arm-front", -40, 90)
        .Swing("arm-back", -30, 50);

    /// <summary>
    /// Jab passes 26 on to Lunge, so the root first draws back 6.5 and then lands 26 forward.
    /// </summary>
    public static SkeletonClip Punch() => Jab(26).Swing("arm-back", 10, -14).Push("arm-front", 8, -10);

    /// <summary>Brings down what the far hand holds.</summary>
    public static SkeletonClip Slash() => Lunge(28).Swing("arm-back", 16, -48).Push("arm-back", 14, 10).Swing("arm-front", 30, -50);

    /// <summary>Draws the far fist back and swings it up from below.</summary>
    public static SkeletonClip Uppercut() => Jab(24).Swing("arm-back", -40, 52).Swing("arm-front", 30, -40);

    /// <summary>
    /// The jaw stays open until 0.44 and shuts at 0.5, which is a snap of about 0.04 seconds that
    /// ends exactly on the blow.
    /// </summary>
    public static SkeletonClip Bite() => Lunge(30)
        .Swing("head", 16, -2)
        .Angle("jaw", (0, 0), (WoundUp, -26), (0.44, -26), (Struck, 12), (Held, 12), (1, 0))
        .Swing("wing-front", -14, 22)
        .Swing("arm-front", 40, -20);

    /// <summary>A bite from a body that is rooted in the ground.</summary>
    public static SkeletonClip Strike() => Bite().Push("root", 0, 8).Swing("body", 14, -20).Swing("neck", 12, -22).Swing("head", 2, 26);

    /// <summary>
    /// The figure climbs to 30 during the wind-up and is 16 below its usual height at the blow, so
    /// the dive must end on Struck to meet the event.
    /// </summary>
    public static SkeletonClip Swoop() => Lunge(62)
        .Y("figure", (0, 0), (WoundUp, 30), (Struck, -16, Ease.InQuad), (Held, -18), (1, 0))
        .Angle("wing-front", 0, 36, -34, 50, -20, 30, 0)
        .Angle("wing-back", 0, -36, 34, -50, 20, -30, 0);

    /// <summary>Draws breath and spits.</summary>
    public static SkeletonClip Spit() => Lunge(6)
        .Scale("body", (0, 1, 1), (WoundUp, 1.2, 0.82), (Struck, 0.9, 1.12), (0.75, 1.05, 0.95), (1, 1, 1))
        .Scale("mouth", (0, 1), (WoundUp, 0.6), (Struck, 2), (Held, 1.9), (1, 1))
        .Swing("arm-front", -45, 20)
        .Swing("arm-back", 45, -20);

    /// <summary>Points the staff, whose tip flares.</summary>
    public static SkeletonClip Cast() => Lunge(6)
        .Swing("body", 6, -6)
        .Swing("arm-back", 6, -16)
        .Swing("arm-front", -30, 45)
        .Scale("glow", (0, 1), (0.44, 1.7), (0.54, 0.4), (1, 1));

    /// <summary>Swells and glows until it bursts.</summary>
    public static SkeletonClip Detonate() => new SkeletonClip(ClipNames.Attack, 0.7f)
        .Scale("body", (0, 1, 1), (0.15, 1.14, 0.86), (0.3, 1.02, 1.12), (0.42, 1.26, 1.06), (0.6, 1.38, 1.38), (1, 1, 1))
        .Angle("body", 0, 6, -6, 7, -7, 4, 0, 0)
        .Alpha("heat", (0, 0), (0.15, 0.6), (0.3, 0.15), (0.6, 1), (1, 0))
        .Scale("glow", (0, 1), (0.6, 1.8), (1, 1))
        .Swing("arm-front", -60, -80)
        .Swing("arm-back", 60, 80)
        .Event(0.6, Blow);

    // The far fist grows as it lands, which reads as force.
    private static SkeletonClip Jab(double reach) => Lunge(reach)
        .Push("arm-back", -8, 10)
        .Scale("arm-back", (0, 1), (WoundUp, 0.95), (Struck, 1.3), (Held, 1.28), (1, 1));

    /// <summary>
    /// The wind-up is a quarter of the reach, in the other direction: a reach of 52 gives -13 and
    /// then 52. Callers chain further tracks after these, some for the same bone, as Bite does for
    /// the head.
    /// </summary>
    private static SkeletonClip Lunge(double reach) => new SkeletonClip(ClipNames.Attack, 0.7f)
        .Push("root", -reach / 4, reach)
        .Swing("body", 11, -14)
        .Scale("body", (0, 1, 1), (WoundUp, 1.06, 0.92), (Struck, 0.96, 1.06), (1, 1, 1))
        .Swing("head", 5, -4)
        .Swing("leg-front", 8, -22)
        .Swing("leg-back", 0, 12)
        .Swing("plume", -10, 16)
        .Scale("mouth", (0, 1, 1), (WoundUp, 0.9, 0.8), (Struck, 1.15, 1.5), (Held, 1.15, 1.5), (1, 1, 1))
        .Event(Struck, Blow);

    /// <summary>
    /// Makes five keys out of two angles. Swing("body", 11, -14) turns to 11 at 0.36, speeds up
    /// into -14 at 0.5, stays there until 0.62 and is back at 0 by the end.
    /// </summary>
    private static SkeletonClip Swing(this SkeletonClip clip, string bone, double back, double through) =>
        clip.Angle(bone, (0, 0), (WoundUp, back), (Struck, through, Ease.InQuad), (Held, through), (1, 0));

    /// <summary>
    /// The same five keys as Swing, but along x. A back of 0 keeps the bone still until the wind-up
    /// is over.
    /// </summary>
    private static SkeletonClip Push(this SkeletonClip clip, string bone, double back, double through) =>
        clip.X(bone, (0, 0), (WoundUp, back), (Struck, through, Ease.InQuad), (Held, through), (1, 0));
}
