/*
 * Builds the particle effects of weapon items from fixed styles: one sparkling outline for each
 * rarity, looked up through Outline, and one Merge effect of a ring with stars.
 */
namespace Haversack.Content.Templates;

/// <summary>The particles of weapon items: rarity outlines and the merge burst.</summary>
public static class ItemEffects
{
    /// <summary>
    /// BuildOutline reads Twinkle, a static field set after this one, so the factories must not run
    /// while the dictionary is being filled.
    /// </summary>
    private static readonly Dictionary<RarityType, Template<VfxOfWeapon>> Outlines =
        Rarities.All.ToDictionary(rarity => rarity, rarity => new Template<VfxOfWeapon>(() => BuildOutline(rarity)));

    private static readonly Curve Twinkle = new((0, 0), (0.4, 1), (1, 0));

    private static readonly ParticleStyle MergeRing = new(EffectArt.Ring)
    {
        Burst = 1,
        Size = 2.6,
        Lifetime = 0.35,
        SizeOverLife = new((0, 0.2), (1, 1, Ease.OutCubic)),
    };

    private static readonly ParticleStyle MergeStars = new(EffectArt.Star)
    {
        Burst = 14,
        Size = (0.3, 0.6),
        Lifetime = (0.4, 0.6),
        Speed = (4, 9),
        Drag = 5,
        Spin = 240,
    };

    public static Template<ParticleEmitter> Merge { get; } = new(() => new SceneObject("Merge")
    {
        new SortingGroup { Layer = Layers.Shots },
        new ParticleEmitter(MergeRing) { DeactivateWhenDone = true },
        new SceneObject("Stars") { new ParticleEmitter(MergeStars) { Color = Palette.Gold } },
    });

    /// <summary>
    /// The return converts the stored template to its VfxOfWeapon. A rarity that Rarities.All lacks
    /// throws here.
    /// </summary>
    public static VfxOfWeapon Outline(RarityType rarity) => Outlines[rarity];

    /// <summary>Sparkles of the rarity's colour around the weapon: the rarer it is, the more.</summary>
    private static SceneObject BuildOutline(RarityType rarity)
    {
        // The rate follows the number behind the rarity: 3, for example, gives 2 + 2 * 3 = 8.
        var sparkles = new ParticleEmitter(new(EffectArt.Star)
        {
            Rate = 2 + (2 * (int)rarity),
            Size = (0.22, 0.38),
            Lifetime = 1.1,
            SizeOverLife = Twinkle,
            Gravity = -0.3f,
        })
        {
            Color = Palette.Of(rarity),
        };
        return new SceneObject($"{rarity} outline") { sparkles, new VfxOfWeapon { effect = [sparkles] } };
    }
}
