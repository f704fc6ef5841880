/*
 * Builds the effect objects of one unit and places them by the height of its rig, so that the same
 * code serves small and large figures. Gains hands its emitters to AddShieldOrHealth, while the
 * bubble, the ice and the ailments are built inactive and show once they are activated. Over puts
 * an emitter on the body, and Rising and Falling supply the styles that callers adjust using with
 * expressions.
 */
namespace Haversack.Content.Templates;

/// <summary>What shows on a unit when it gains, shields itself or ails, fitted to its figure.</summary>
internal static class UnitEffects
{
    private const float IconSize = 0.36f;

    /// <summary>
    /// The component comes last because the Bind calls before it fill the three variables that it
    /// takes.
    /// </summary>
    public static SceneObject Gains(CharacterRig rig) => new("Gains")
    {
        Over(rig, "Healing", Palette.Green.Light, Rising(rig, EffectArt.Plus) with { Burst = 5 }).Bind(out ParticleEmitter healing),
        Over(rig, "Curse", Palette.Violet.Shade, Falling(rig, EffectArt.Drop) with { Burst = 6 }).Bind(out ParticleEmitter curse),
        Over(rig, "Shielding", Color.White, Rising(rig, Icons.Shield) with { Burst = 3 }).Bind(out ParticleEmitter shielding),
        new AddShieldOrHealth { healingEffect = healing, cursedEffect = curse, shieldEffect = shielding },
    };

    /// <summary>
    /// The object sits at half the unit's height and the particle is 1.2 times as large as the unit
    /// is tall, so a unit of height 2 gets a bubble of 2.4 around its middle.
    /// </summary>
    public static SceneObject ShieldBubble(CharacterRig rig) => new SceneObject("Shield bubble", 0, rig.Height / 2)
    {
        new ParticleEmitter(new(EffectArt.ShieldBubble)
        {
            Burst = 1,
            Size = rig.Height * 1.2,
            Lifetime = 0.4,
            SizeOverLife = Curve.Even(0.85, 1.03, 1),
        })
        {
            // These two flags and the inactive start work together: activating the object plays
            // the single burst, and the object then switches itself off, ready to be activated
            // again.
            PlayWhenEnabled = true,
            DeactivateWhenDone = true,
        },
    }.Inactive();

    /// <summary>
    /// The block is at least 1.3 wide, which matters for units lower than about 1.18: at height 1
    /// the factor alone would give 1.1.
    /// </summary>
    public static SceneObject Ice(CharacterRig rig) => new SceneObject("Ice", 0, rig.Height * 0.48f)
    {
        new SpriteRenderer(EffectArt.IceBlock) { Size = new Vector2(Math.Max(rig.Height * 1.1f, 1.3f), rig.Height * 1.25f) },
    }.Inactive();

    /// <summary>
    /// Side -1 puts the icon at x = -0.3 and Poison's 1 puts it at 0.3. With icons 0.36 wide the
    /// two do not overlap when a unit has both ailments.
    /// </summary>
    public static SceneObject Slow(CharacterRig rig) =>
        Ailment("Slow", rig, Icons.Slow, -1, Palette.Blue.Light, Falling(rig, EffectArt.Drop));

    public static SceneObject Poison(CharacterRig rig) =>
        Ailment("Poison", rig, Icons.Poison, 1, Palette.Green.Base, Rising(rig, EffectArt.Bubble));

    /// <summary>An icon under one end of the health bar, mirrored back on its enemy, and particles over the body.</summary>
    private static SceneObject Ailment(string name, CharacterRig rig, Sprite icon, int side, Color color, ParticleStyle style) =>
        new SceneObject(name)
        {
            Over(rig, "Particles", color, style with { Rate = 7 }),
            new SceneObject("Icon", side * 0.3f, rig.Height + HealthBars.Clearance - 0.28f)
            {
                new SpriteRenderer(icon) { Size = new Vector2(IconSize) },
            }.Scaled(-1, 1),
        }.Inactive();

    /// <summary>
    /// An emitter with a steady rate, such as the 7 of an ailment, starts as soon as it is enabled.
    /// One whose rate is zero has to be told to play.
    /// </summary>
    private static SceneObject Over(CharacterRig rig, string name, Color color, ParticleStyle style) =>
        new(name, 0, rig.Height * 0.45f) { new ParticleEmitter(style) { Color = color, PlayWhenEnabled = style.Rate > 0 } };

    /// <summary>
    /// Only the area grows with the unit: height 2 gives 1.4 by 1. Particle size, lifetime and
    /// speed stay the same for every figure.
    /// </summary>
    private static ParticleStyle Rising(CharacterRig rig, Sprite sprite) => new(sprite)
    {
        Size = (0.2, 0.32),
        Lifetime = (0.5, 0.8),
        Speed = (0.6, 1.2),
        Direction = 90,
        Shape = EmitterShape.Rectangle,
        Area = new Vector2(0.7f, 0.5f) * rig.Height,
        SizeOverLife = Curve.Even(0.5, 1, 0.9),
    };

    private static ParticleStyle Falling(CharacterRig rig, Sprite sprite) =>
        Rising(rig, sprite) with { Direction = -90, Speed = (0.2, 0.5) };
}
