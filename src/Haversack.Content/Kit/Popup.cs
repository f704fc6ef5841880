namespace Haversack.Content.Kit;

/// <summary>The roots of popup templates. The popup's own component is added to what these return.</summary>
public static class Popup
{
    /// <summary>The parchment that the frame and the ribbon leave free.</summary>
    public static Placement Body => Placement.Fill(56, 110, 56, 60);

    /// <summary>Parchment in leather under a ribbon. The children are placed in the whole frame; see <see cref="Body"/>.</summary>
    public static SceneObject Frame(string title, float width, float height, params SceneObject[] children) =>
        Frame(title, width, height, out _, children);

    /// <inheritdoc cref="Frame(string, float, float, SceneObject[])"/>
    public static SceneObject Frame(string title, float width, float height, out RichText titleText, params SceneObject[] children)
    {
        var ribbon = Panels.Ribbon(title, Placement.Top(Math.Min(width - 190, 740), 140).At(0, 62)).Bind(out titleText);
        return Bare(title, Panels.Framed(Placement.Center(width, height).At(0, -30), [ribbon, .. children]));
    }

    /// <summary>Any content that pops in over the dimmed screen. No press gets through to what lies under it.</summary>
    public static SceneObject Bare(string name, SceneObject content, float dimming = 0.78f) => new(name, Placement.Fill())
    {
        Pictures.Flat(Color.Lerp(Palette.Night.Shade, Color.Black, 0.4f).WithAlpha(dimming), Placement.Fill()).Blocking().Named("Backdrop"),
        content,
        new CanvasGroup().Keep(out var group),
        new UIScaleAnimation { content = content.RectTransform, canvasGroup = group },
    };

    /// <summary>The part of a popup that pops in.</summary>
    public static RectTransform Panel(this SceneObject popup) => popup.Get<UIScaleAnimation>().content;

    /// <summary>Makes the dimmed screen around the panel a button.</summary>
    public static SceneObject WithOutsideButton(this SceneObject popup, out Button outside)
    {
        popup.Panel().Object.Blocking();
        popup.First(part => part.Name == "Backdrop").Add(Layouts.Group("Outside", Placement.Fill(-100)).Pressable().Bind(out outside));
        return popup;
    }

    /// <summary>Adds the popup's component, and lets the given buttons and a press on the dimmed screen close it.</summary>
    public static SceneObject WithDismissible(this SceneObject root, UIPopup popup, params Button[] closeButtons) =>
        root.WithOutsideButton(out var outside).With(popup).With(new PopupCloser { popup = popup, buttons = [.. closeButtons, outside] });
}
