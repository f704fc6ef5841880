namespace Haversack.Content.Templates;

/// <summary>The number that rises from a unit that was hit.</summary>
public static class TextFlyTemplate
{
    /// <summary>The size of the sprite tag in front of reflected damage.</summary>
    private const float ShieldTagSize = 5;

    // The text starts at its unit's feet, so the label is lifted to the height of a head.
    private static readonly Template<TextFly> Floating = new(() => new SceneObject("Floating text")
    {
        new SortingGroup { Layer = Layers.Shots, Order = 2 },
        Labels.OnColor("", 44, Placement.Center(280, 70).At(0, 140)).WithIcon(Icons.Shield, ShieldTagSize).Bind(out RichText text),
        new TextFly { text = text, outline = text.Outline, reflectedOutline = new TextOutline(Color.White) },
    }.Scaled(1 / Display.PixelsPerUnit));

    public static TextFly Value => Floating;
}
