/*
 * Builds the switch from two full-size positions, one per mode, and a round toggle button laid
 * over both. Each position draws both sides, with its own mode lit, and carries a
 * CustomSelectButton whose view shows or hides that drawing.
 */
namespace Haversack.Content.Scenes;

/// <summary>
/// The switch between the modes. Each mode button is one position of the whole switch and is shown only while selected,
/// so a press anywhere on it turns it over.
/// </summary>
internal static class ModeSwitch
{
    private const float SideWidth = 290;

    public static SceneObject Build(Placement place, out CustomSelectButton normal, out CustomSelectButton anomaly, out Button toggle) =>
        Layouts.Group(
            "Mode switch",
            place,
            Position("Normal mode", isAnomaly: false).Bind(out normal),
            Position("Anomaly mode", isAnomaly: true).Bind(out anomaly),
            Buttons.Round(Palette.Dusk, Icons.Swap, Placement.Center(104, 104)).Named("Switch mode").Bind(out toggle));

    /// <summary>
    /// The outer object holds the components and the face inside it is what gets hidden. If the
    /// face carried them itself, hiding it would switch them off too.
    /// </summary>
    private static SceneObject Position(string name, bool isAnomaly)
    {
        var face = Pictures.Of(Shapes.Outlined(Palette.Night.Shade, 46), Placement.Fill()).Named(name).With(
            Side("Normal", Palette.Blue, !isAnomaly, Placement.LeftBand(SideWidth, 11).At(11, 0), Placement.Fill(16, 0, 56, 0)),
            Side("Anomaly", Palette.Violet, isAnomaly, Placement.RightBand(SideWidth, 11).At(-11, 0), Placement.Fill(56, 0, 16, 0)));
        // The entries are evaluated in order: Pressable gives the face the Button that the last
        // entry fetches, and look and view must exist before they are used.
        return new SceneObject("Position", Placement.Fill())
        {
            face.Pressable(),
            new ChangeActiveGameObject { activeObjects = [face] }.Keep(out var look),
            new CustomSelectViews { views = [look] }.Keep(out var view),
            new CustomSelectButton { btn = face.Get<Button>(), view = view },
        };
    }

    /// <summary>
    /// The lit side is a coloured box; the other has no box, only a greyed caption on the dark
    /// face.
    /// </summary>
    private static SceneObject Side(string caption, Tone tone, bool isLit, Placement place, Placement captionPlace) => isLit
        ? Pictures.Of(Shapes.Box(tone, 35), place).With(Labels.OnColor(caption, 40, captionPlace))
        : Layouts.Group(caption, place, Labels.OnDark(caption, 40, captionPlace).Tinted(Palette.Disabled));
}
