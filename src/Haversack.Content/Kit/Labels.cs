namespace Haversack.Content.Kit;

/// <summary>Texts in the game's three styles. The modifiers act on the first text on or below an object, so also on buttons.</summary>
public static class Labels
{
    /// <summary>The height of an inline icon as a share of the font size.</summary>
    private const float IconSize = 1.2f;

    /// <summary>White with an ink outline.</summary>
    public static SceneObject OnColor(string text, float size, Placement place) =>
        Label(new RichText(text) { FontSize = size, Outline = new TextOutline(Palette.Ink) }, place);

    /// <summary>Plain leather brown.</summary>
    public static SceneObject OnParchment(string text, float size, Placement place) =>
        Label(new RichText(text) { FontSize = size, Color = Palette.Leather.Shade }, place);

    /// <summary>Plain white, for night-coloured grounds.</summary>
    public static SceneObject OnDark(string text, float size, Placement place) => Label(new RichText(text) { FontSize = size }, place);

    /// <summary>An icon and a separate amount, centred together however long the amount grows.</summary>
    public static SceneObject Price(Sprite icon, string amount, float size, Placement place) => Layouts.Row(
        place,
        size * 0.2f,
        Pictures.Of(icon, Placement.Center(size * IconSize, size * IconSize)),
        OnColor(amount, size, Placement.Center(size, size * 1.4f)).FitContent());

    public static SceneObject Aligned(this SceneObject label, TextAlignment alignment) => label.Change(text => text.Alignment = alignment);

    public static SceneObject Wrapped(this SceneObject label) => label.Change(text => text.Wraps = true);

    /// <summary>In a row or column, the label takes only the room its text needs.</summary>
    public static SceneObject FitContent(this SceneObject label) => label.Change(text => text.FitContent = true);

    /// <summary>Gives the text its inline sprite, scaled to match the letters when it stands in a size tag of that value.</summary>
    public static SceneObject WithIcon(this SceneObject label, Sprite icon, float? tagSize = null) =>
        label.Change(text => text.Sprites = new SpriteSet([icon], IconSize * text.FontSize / (tagSize ?? text.FontSize)));

    private static SceneObject Label(RichText text, Placement place) => new("Label", place) { text };

    private static SceneObject Change(this SceneObject label, Action<RichText> change)
    {
        label.Bind(out RichText text);
        change(text);
        return label;
    }
}
