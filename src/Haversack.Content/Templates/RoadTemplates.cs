namespace Haversack.Content.Templates;

/// <summary>What the hero meets on the road after a wave.</summary>
public static class RoadTemplates
{
    public static Template<LootChest> Chest { get; } = new(() => new SceneObject("Chest")
    {
        new SceneObject("Cue")
        {
            new SceneObject("Rays") { new SpriteRenderer(EffectArt.Rays) { Color = Palette.Gold, Size = new Vector2(3) } },
            World.Interface("Hint", 0, -1.45f, Labels.OnColor("Tap to open!", 58, Placement.Center(560, 90))),
        }.Keep(out var cue),
        World.Picture(Icons.Chest(ChestType.SilverChest)).Bind(out SpriteRenderer picture),

        // It takes in the hint, and most of the tray.
        new Collider(new Rect(new Vector2(-2.5f, -1.8f), new Vector2(2.5f, 0.9f))),
        new LootChest { scaleEffectRange = 1.12f, ease = Ease.InOutSine, myModel = picture, tapCue = cue },
    });

    public static Template<Transform> ShopStall { get; } = new(() => new SceneObject("Shop stall")
    {
        World.Picture(Icons.BuffShop, 0, 0.35f).Scaled(1.5f),
    });
}
