/*
 * Provides two areas for short messages, each with a component that holds the area as parent and a
 * template for its items. ToastLine and Card describe one item each and give it a CanvasGroup, so
 * its frame, icon and text can fade as one.
 */
namespace Haversack.Content.Scenes;

/// <summary>The toast in the middle of the screen, and the notification cards near its top.</summary>
internal static class Messages
{
    public static SceneObject Toasts()
    {
        var area = new SceneObject("Toasts", Placement.Fill());
        return area.With(new Toast { contentHolder = area.RectTransform, prefabItem = Template.Of<ToastItem>(ToastLine) });
    }

    public static SceneObject Notifications()
    {
        var area = new SceneObject("Notifications", Placement.TopBand(600));
        return area.With(new NotifyBar { parentNotify = area.Transform, notifyAchievementPrefab = Template.Of<NotifyBarItem>(Card) });
    }

    /// <summary>
    /// The text starts empty and wraps inside margins of 40 and 12, which leaves 940 - 80 = 860 by
    /// 124 - 24 = 100 units for the message.
    /// </summary>
    private static SceneObject ToastLine()
    {
        var line = Pictures.Of(Shapes.Box(Palette.Night.Shade.WithAlpha(0.94f), 40), Placement.Center(940, 124)).Named("Toast").With(
            Pictures.Of(Shapes.Ring(Palette.Gold, 40), Placement.Fill()),
            Labels.OnDark("", 44, Placement.Fill(40, 12, 40, 12)).Wrapped().Bind(out RichText text));
        return line.With(new ToastItem { group = line.Add(new CanvasGroup()), toastTxt = text, rectTrs = line.RectTransform });
    }

    /// <summary>
    /// The icon ends at 28 + 128 = 156 and the text starts at 180, so a larger icon needs a larger
    /// left margin for the text.
    /// </summary>
    private static SceneObject Card()
    {
        var card = Panels.Card(
            Palette.Dusk,
            Placement.Center(700, 180),
            Pictures.Of(Icons.Star, Placement.Left(128, 128).At(28, 4)).Bind(out Image icon),
            Labels.OnColor("Well done!", 40, Placement.Fill(180, 16, 30, 26)).Wrapped().Bind(out RichText text));
        return card.With(new NotifyBarItem { cv = card.Add(new CanvasGroup()), ic = icon, txtDes = text, content = card.RectTransform });
    }
}
