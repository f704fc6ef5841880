namespace Haversack.Content.Templates;

/// <summary>The particles of weapon items: rarity outlines and the merge burst.</summary>
public static class ItemEffects
{
    private static readonly Dictionary<RarityType, Template<VfxOfWeapon>> Outlines =
        Rarities.All.ToDictionary(rarity => rarity, rarity => new Template<VfxOfWeapon>(() => BuildOutline(rarity)));

    public static Template<ParticleEmitter> Merge { get; } = new(() => new SceneObject("Merge")
    {
        new SortingGroup { Layer = Layers.Bag, Order = 1 },
        new ParticleEmitter(new(EffectArt.Ring) { Burst = 1, Size = 2.6, Lifetime = 0.35, SizeOverLife = new((0, 0.2), (1, 1, Ease.OutCubic)) })
        {
            DeactivateWhenDone = true,
        },
        new SceneObject("Stars")
        {
            new ParticleEmitter(new(EffectArt.Star) { Burst = 14, Size = (0.25, 0.5), Lifetime = (0.4, 0.6), Speed = (4, 8), Drag = 5, Spin = 240 })
            {
                Color = Palette.Gold,
            },
        },
    });

    public static VfxOfWeapon Outline(RarityType rarity) => Outlines[rarity];

    /// <summary>A haze of the rarity's colour behind the weapon, and more sparkles over it the rarer it is.</summary>
    private static SceneObject BuildOutline(RarityType rarity)
    {
        var tone = Palette.Of(rarity);
        var swell = new Curve((0, 0), (0.5, 1), (1, 0));
        var haze = new ParticleEmitter(new(EffectArt.Glow) { Rate = 5, Size = 1.1, Lifetime = 1.6, AlphaOverLife = swell })
        {
            Color = tone.Base.WithAlpha(0.55f),
            Order = -1,
        };
        var sparkles = new ParticleEmitter(new(EffectArt.Star) { Rate = (int)rarity, Size = (0.2, 0.3), Lifetime = 0.9, SizeOverLife = swell })
        {
            Color = tone.Light,
        };
        return new SceneObject($"{rarity} outline")
        {
            new SceneObject("Haze") { haze },
            new SceneObject("Sparkles") { sparkles },
            new VfxOfWeapon { effect = [haze, sparkles] },
        };
    }
}
