namespace Haversack.Content.Scenes;

/// <summary>The pieces that the shop's shelves share.</summary>
internal static class ShopCards
{
    public const float Width = 1010;
    public const float Gap = 18;

    /// <summary>A row of the shelf that its cards share equally.</summary>
    public static SceneObject Row(float height, params SceneObject[] cards) => Layouts.EvenRow(Placement.Center(Width, height), Gap, cards);

    /// <summary>A title between two rules.</summary>
    public static SceneObject Heading(string title) => Layouts.Row(
        Placement.Center(Width, 48),
        24,
        Rule(),
        Labels.OnColor(title, 38, Placement.Center(340, 48)).FitContent(),
        Rule());

    /// <summary>A picture in a burst of light.</summary>
    public static SceneObject Showpiece(Sprite picture, Placement place) => Shining(place, Pictures.Of(picture, Placement.Fill()));

    public static SceneObject Shining(Placement place, params SceneObject[] children) => Layouts.Group(
        "Showpiece",
        place,
        [Pictures.Of(EffectArt.Rays, Placement.Fill(place.SizeDelta.Y * -0.14f)).Tinted(Color.White.WithAlpha(0.55f)), .. children]);

    /// <summary>The button of a pack that costs nothing.</summary>
    public static SceneObject Free(Placement place) => Buttons.Text(Palette.Green, "Free", place, 42).SingleClick();

    /// <summary>A button whose caption is written later, with the icon inline, and that is grey when it cannot be paid.</summary>
    public static SceneObject Price(Tone tone, Sprite icon, Placement place) =>
        Buttons.Text(tone, "", place, 42).WithIcon(icon, 50).SingleClick().Selectable().Named("Price");

    private static SceneObject Rule() => Pictures.Of(Shapes.Box(Palette.Dusk, 3), Placement.Center(220, 6));
}
