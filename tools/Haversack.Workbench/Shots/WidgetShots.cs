/*
 * Draws five buttons in one grid and saves them as a single shot named "widgets": the hold and
 * star buttons once per state, the heart button once.
 */
namespace Haversack.Workbench;

/// <summary>The buttons that no screen uses yet, each in both of its states.</summary>
internal sealed class WidgetShots : IShotSet
{
    /// <summary>
    /// The scene is passed as a lambda, so nothing is built until Album calls it.
    /// </summary>
    public void Take(Album album) => album.Save("widgets", () => Page.Backdrop().With(Layouts.Grid(
        Placement.Center(900, 900),
        2,
        new Vector2(420, 240),
        60,
        HoldButton(isInteractable: true),
        HoldButton(isInteractable: false),
        StarButton(isActive: true),
        StarButton(isActive: false),
        Widgets.ShapedButton(Icons.Heart, Layouts.Cell))));

    private static SceneObject HoldButton(bool isInteractable)
    {
        // Bind hands out the button inside the new widget, so its state can be set before the cell
        // is grouped.
        var key = Widgets.HoldButton(Palette.Green, "Hold me", Placement.Center(400, 140)).Bind(out CustomHoldButton button);
        button.IsInteractable = isInteractable;
        return Layouts.Group("Cell", Layouts.Cell, key);
    }

    private static SceneObject StarButton(bool isActive)
    {
        var star = Widgets.StarButton("Favourite", Placement.Center(260, 190)).Bind(out CustomButton button);
        button.IsActive = isActive;
        return Layouts.Group("Cell", Layouts.Cell, star);
    }
}
