/*
 * Holds one outline template per rarity, built around a bare VfxOfWeapon, and a star burst that
 * deactivates itself when it is done.
 */
namespace Haversack.Content.Templates;

/// <summary>The particles of weapons: rarity outlines and the merge burst.</summary>
public static class WeaponEffects
{
    /// <summary>
    /// The keys come from Rarities.All, and Outline indexes without a fallback, so a rarity missing
    /// from that list throws.
    /// </summary>
    private static readonly Dictionary<RarityType, Template<VfxOfWeapon>> Outlines =
        Rarities.All.ToDictionary(rarity => rarity, rarity => new Template<VfxOfWeapon>(() => BuildOutline(rarity)));

    public static Template<ParticleEmitter> Merge { get; } = new(() => new SceneObject("Merge")
    {
        new ParticleEmitter(new(EffectArt.Star) { Burst = 12, Size = 0.3, Lifetime = 0.5, Speed = 4 }) { DeactivateWhenDone = true },
    });

    public static VfxOfWeapon Outline(RarityType rarity) => Outlines[rarity];

    private static SceneObject BuildOutline(RarityType rarity) => new($"{rarity} outline") { new VfxOfWeapon() };
}
