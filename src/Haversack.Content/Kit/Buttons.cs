namespace Haversack.Content.Kit;

/// <summary>Buttons. Each has its <see cref="Button"/> and the image of its face on its root.</summary>
public static class Buttons
{
    /// <summary>Unless a font size is given, it follows the button's height.</summary>
    public static SceneObject Text(Tone tone, string caption, Placement place, float? fontSize = null) =>
        Blank(tone, place, Labels.OnColor(caption, fontSize ?? CaptionSize(place), Placement.Fill())).Named(caption);

    /// <summary>An icon before a caption, as for an advert or a price with a separate currency.</summary>
    public static SceneObject IconAndText(Tone tone, Sprite icon, string caption, Placement place, float? fontSize = null)
    {
        var size = fontSize ?? CaptionSize(place);
        return Blank(
            tone,
            place,
            Pictures.Of(icon, Placement.Left(size * 1.4f, size * 1.4f)),
            Labels.OnColor(caption, size, Placement.Fill(size * 1.6f, 0, 0, 0))).Named(caption);
    }

    /// <summary>A key with the children on its face.</summary>
    public static SceneObject Blank(Tone tone, Placement place, params SceneObject[] children) =>
        Pictures.Of(Shapes.Key(tone), place).With(Layouts.Group("Face", Placement.Fill(20, 8, 20, Shapes.Lip), children)).Pressable();

    public static SceneObject Icon(Tone tone, Sprite icon, Placement place)
    {
        var inset = place.SizeDelta.Y * 0.15f;
        var picture = Pictures.Of(icon, Placement.Fill(inset, inset - 3, inset, inset + 9));
        return Pictures.Of(Shapes.Key(tone), place).With(picture).Pressable().Named(icon.Name);
    }

    /// <summary>An icon button with a caption across its lower edge. It is drawn for a size of about 140.</summary>
    public static SceneObject Captioned(Sprite icon, string caption, Placement place) =>
        Icon(Palette.Dusk, icon, place).With(Labels.OnColor(caption, 30, Placement.BottomBand(44, -10).At(0, -20))).Named(caption);

    public static SceneObject Round(Tone tone, Sprite icon, Placement place) => Pictures.Of(Shapes.Disc(tone), place)
        .With(Pictures.Of(icon, Placement.Fill(place.SizeDelta.Y * 0.2f)))
        .Pressable()
        .Named(icon.Name);

    /// <summary>A cross on the upper right corner of a popup.</summary>
    public static SceneObject Close() => Round(Palette.Red, Icons.Close, Placement.TopRight(100, 100).At(14, 22)).Named("Close");

    /// <summary>An arrow in the lower left corner of a page that has sent the navigation bar away.</summary>
    public static SceneObject Back() => Icon(Palette.Blue, Icons.Back, Placement.BottomLeft(170, 130).At(30, 30)).Named("Back");

    /// <summary>Makes any object a button that answers a press. Every button of the game is made here.</summary>
    public static SceneObject Pressable(this SceneObject sceneObject) =>
        sceneObject.With(
            new Button(),
            new ClickSound(),
            new ButtonEffect { scaleValue = 0.06f, scaleTime = 0.06f, easingTime = 0.1f, ease = Ease.OutQuad });

    /// <summary>For a button that pays or grants and then stays where it is: a double click counts once.</summary>
    public static SceneObject SingleClick(this SceneObject button)
    {
        button.Get<Button>().IsSingleClick = true;
        return button;
    }

    /// <summary>Adds a <see cref="CustomSelectButton"/> whose face is grey, or the given sprite, while not selected.</summary>
    public static SceneObject Selectable(this SceneObject button, Sprite? unselected = null)
    {
        var face = button.Get<Image>();
        var selected = face.Sprite ?? throw new ArgumentException($"{button.Path} has no face.", nameof(button));
        unselected ??= selected.IsSliced ? Shapes.Key(Palette.Disabled) : Shapes.Disc(Palette.Disabled);
        return button.SelectableBy(new ChangeImageSpriteView { btnIm = face, selectSprite = selected, disableSprite = unselected });
    }

    /// <summary>Adds a <see cref="CustomSelectButton"/> with a look of the caller's own.</summary>
    public static SceneObject SelectableBy(this SceneObject button, params BaseSelectView[] looks)
    {
        var view = button.With(looks).Add(new CustomSelectViews { views = [.. looks] });
        return button.With(new CustomSelectButton { btn = button.Get<Button>(), view = view });
    }

    private static float CaptionSize(Placement place) => Math.Max(32, place.SizeDelta.Y * 0.4f);
}
