/*
 * Creates one shared rig for each character when the class is first used, which is cheap: a rig
 * stores its measurements and a function that makes its clips, and that function runs only when
 * Skeleton is first asked for. Heroes take their clips and points from HeroRig, while creatures
 * state their own and combine Gaits, Attacks, Deaths and, for some, Skills. Static initializers
 * run from top to bottom, so the sad and happy portraits and the two lists must stay below the
 * rigs they use.
 */
namespace Haversack.Content.Art;

/// <summary>Every hero and creature. The creatures come in sets of three: normal, elite and boss.</summary>
public static class CharacterArt
{
    public static HeroRig Scout { get; } = new("scout", height: 228);

    public static HeroRig Knight { get; } = new("knight", height: 236);

    public static HeroRig Witch { get; } = new("witch", height: 246);

    public static HeroRig Miner { get; } = new("miner", height: 230);

    public static HeroRig Commander { get; } = new("commander", height: 238);

    /// <summary>
    /// Breathe already scales the body in two breaths; the slime keys the same scale again as one
    /// broad squash, which peaks at mid-clip.
    /// </summary>
    public static CharacterRig Slime { get; } = new("slime", height: 116, aimPoint: new(0, 48), shootPoint: new(56, 44), () =>
        [Gaits.Breathe(1.8f).Scale("body", (0, 1, 1), (0.5, 1.1, 0.88), (1, 1, 1)), Gaits.Hop(0.62f), Attacks.Pounce(), Deaths.Squash()]);

    public static CharacterRig Mushroom { get; } = new("mushroom", height: 180, aimPoint: new(0, 75), shootPoint: new(42, 42), () =>
        [Gaits.Breathe(2.2f), Gaits.Waddle(0.6f), Attacks.Spit(), Deaths.Squash()]);

    public static CharacterRig Treant { get; } = new("treant", height: 300, aimPoint: new(0, 120), shootPoint: new(120, 80), () =>
        [Gaits.Breathe(3.4f), Gaits.Stomp(1.1f), Attacks.Uppercut(), Deaths.Squash(1.3f), Skills.Slam()]);

    public static CharacterRig Cactus { get; } = new("cactus", height: 146, aimPoint: new(0, 66), shootPoint: new(80, 66), () =>
        [Gaits.Breathe(1.2f), Gaits.Waddle(0.46f), Attacks.Punch(), Deaths.Squash()]);

    /// <summary>
    /// Sway serves for both standing and travelling, so the clip's name is passed in; 2 seconds for
    /// the idle wave, 0.7 for the moving one. Burrow adds a second way to travel under its own
    /// name.
    /// </summary>
    public static CharacterRig Sandworm { get; } = new("sandworm", height: 192, aimPoint: new(0, 100), shootPoint: new(76, 126), () =>
        [Gaits.Sway(ClipNames.Idle, 2), Gaits.Sway(ClipNames.Move, 0.7f), Attacks.Strike(), Deaths.Squash(), Gaits.Burrow()]);

    public static CharacterRig Pharaoh { get; } = new("pharaoh", height: 280, aimPoint: new(0, 125), shootPoint: new(140, 220), () =>
        [Gaits.Breathe(3.2f), Gaits.Stomp(0.95f), Attacks.Cast(), Deaths.Squash(1.3f), Skills.SunOrb()]);

    public static CharacterRig Skeleton { get; } = new("skeleton", height: 144, aimPoint: new(0, 66), shootPoint: new(70, 56), () =>
        [Gaits.Breathe(1.7f), Gaits.Walk(0.5f), Attacks.Slash(), Deaths.Squash(), Skills.Reborn()]);

    public static CharacterRig Bat { get; } = new("bat", height: 182, aimPoint: new(0, 92), shootPoint: new(44, 76), () =>
        [Gaits.Flap(ClipNames.Idle, 1.4f, lean: 0), Gaits.Flap(ClipNames.Move, 0.95f, lean: 10), Attacks.Swoop(), Deaths.Plummet()]);

    public static CharacterRig Lich { get; } = new("lich", height: 304, aimPoint: new(0, 130), shootPoint: new(140, 205), () =>
    [
        Gaits.Float(ClipNames.Idle, 2.8f, lean: 0), Gaits.Float(ClipNames.Move, 1.6f, lean: 5),
        Attacks.Cast(), Deaths.Squash(1.3f), Skills.Summon(),
    ]);

    /// <summary>
    /// Only the idle and move clips blaze; the attack and the death leave the flame to their own
    /// plume tracks, if they have one.
    /// </summary>
    public static CharacterRig Ember { get; } = new("ember", height: 142, aimPoint: new(0, 56), shootPoint: new(56, 44), () =>
        [Gaits.Breathe(1.1f).Blazing(), Gaits.Walk(0.4f).Blazing(), Attacks.Pounce(), Deaths.Squash()]);

    public static CharacterRig Cinderbomb { get; } = new("cinderbomb", height: 176, aimPoint: new(0, 82), shootPoint: new(62, 70), () =>
        [Gaits.Breathe(1.3f), Gaits.Waddle(0.42f), Attacks.Detonate(), Deaths.Burst()]);

    public static CharacterRig Dragon { get; } = new("dragon", height: 296, aimPoint: new(0, 115), shootPoint: new(112, 170), () =>
        [Gaits.Breathe(3.2f), Gaits.Stomp(1), Attacks.Bite(), Deaths.Squash(1.3f), Skills.FireBreath()]);

    /// <summary>
    /// Needs Scout to be set already; above it, this would call a method on null and the whole
    /// class would fail to initialize.
    /// </summary>
    public static Sprite HappyScout { get; } = Scout.PortraitWith("face-happy");

    public static Sprite SadScout { get; } = Scout.PortraitWith("face-sad");

    /// <summary>
    /// ArtWarmUp prepares the skeletons, portraits and stills of these two lists, so a character
    /// left out is built only at its first use. Placed above the rigs, the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<HeroRig> Heroes { get; } = [Scout, Knight, Witch, Miner, Commander];

    /// <summary>
    /// Set by set, with the rank rising within each: index 5 is the pharaoh, third of the second
    /// set, as 5 / 3 is 1 and 5 % 3 is 2.
    /// </summary>
    public static IReadOnlyList<CharacterRig> Creatures { get; } =
        [Slime, Mushroom, Treant, Cactus, Sandworm, Pharaoh, Skeleton, Bat, Lich, Ember, Cinderbomb, Dragon];
}
