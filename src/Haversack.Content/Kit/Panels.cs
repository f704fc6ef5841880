namespace Haversack.Content.Kit;

/// <summary>Grounds to put things on.</summary>
public static class Panels
{
    /// <summary>Parchment in a leather frame, which takes about 36 pixels on each side.</summary>
    public static SceneObject Framed(Placement place, params SceneObject[] children) => Panel(Shapes.Frame, place, children);

    /// <summary>A darker patch on parchment.</summary>
    public static SceneObject Inset(Placement place, params SceneObject[] children) =>
        Panel(Shapes.Box(Palette.Parchment.Shade), place, children);

    /// <summary>A pale patch on a card or on parchment.</summary>
    public static SceneObject Paper(Placement place, params SceneObject[] children) =>
        Panel(Shapes.Box(Palette.Paper, 18), place, children);

    /// <summary>A dark well on a night-coloured screen.</summary>
    public static SceneObject Dark(Placement place, params SceneObject[] children) =>
        Panel(Shapes.Outlined(Palette.Night.Shade, 36), place, children);

    public static SceneObject Card(Tone tone, Placement place, params SceneObject[] children) =>
        Panel(Shapes.Card(tone), place, children);

    /// <summary>A title on a ribbon, which is drawn for a height of 140.</summary>
    public static SceneObject Ribbon(string title, Placement place, Tone? tone = null)
    {
        var scale = place.SizeDelta.Y / 140;
        var label = Labels.OnColor(title, 64 * scale, Placement.Fill(110 * scale, 14 * scale, 110 * scale, 26 * scale));
        return Panel(Shapes.Ribbon(tone ?? Palette.Red), place, [label]);
    }

    private static SceneObject Panel(Sprite sprite, Placement place, SceneObject[] children) =>
        new("Panel", place) { new Image(sprite), children };
}
