namespace Haversack.Content.Templates;

/// <summary>The particles of weapons: rarity outlines, the merge burst and hits.</summary>
public static class WeaponEffects
{
    private static readonly Dictionary<RarityType, Template<VfxOfWeapon>> Outlines =
        Rarities.All.ToDictionary(rarity => rarity, rarity => new Template<VfxOfWeapon>(() => BuildOutline(rarity)));

    private static readonly Dictionary<EffectType, Template<SceneObject>> Hits =
        Enum.GetValues<EffectType>().ToDictionary(effect => effect, effect => new Template<SceneObject>(() => BuildHit(effect)));

    public static Template<ParticleEmitter> Merge { get; } = new(() => new SceneObject("Merge")
    {
        new ParticleEmitter(new(EffectArt.Star) { Burst = 12, Size = 0.3, Lifetime = 0.5, Speed = 4 }) { DeactivateWhenDone = true },
    });

    public static VfxOfWeapon Outline(RarityType rarity) => Outlines[rarity];

    /// <summary>What shows where a shot with that effect lands.</summary>
    public static SceneObject Hit(EffectType effect) => Hits[effect];

    private static SceneObject BuildOutline(RarityType rarity) => new($"{rarity} outline") { new VfxOfWeapon() };

    private static SceneObject BuildHit(EffectType effect) => new($"{effect} hit") { new AutoDisableObject { showTime = 0.4f } };
}
