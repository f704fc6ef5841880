/*
 * Builds the level track: a recycling list inside a dark panel, with a ribbon for the highest
 * level. The list gets a template instead of finished rows, and BuildStep describes one such row
 * with its states stacked on top of each other. StatItemUpgradeView holds the parts to switch, and
 * ViewListStatUpgrade ties together the list, the template and the popup passed in by the caller.
 */
namespace Haversack.Content.Scenes;

/// <summary>The level track: a line that climbs through one medal for each level of the hero.</summary>
internal static class LevelTrack
{
    /// <summary>
    /// One template is shared by whatever tracks are built, so BuildStep must not depend on a
    /// particular hero or track.
    /// </summary>
    private static readonly Template<StatItemUpgradeView> Step = new(BuildStep);

    public static SceneObject Build(Placement place, PopupUpgradeInStatUp offer) => Page.Create(
            "Level track",
            out var anim,
            Panels.Dark(
                place,
                Lists.Recycling(Placement.Fill(6), 0).Bind(out RecyclingList list),
                Panels.Ribbon("Highest level", Placement.Top(520, 80).At(0, 38), Palette.Gold).Keep(out var highest)))
        .With(new ViewListStatUpgrade
        {
            anim = anim,
            scrollerView = list,
            cellViewPrefab = Step,
            popupUpgradeInStatUp = offer,
            isMaxLevelObj = highest,
        });

    /// <summary>
    /// Later children cover earlier ones. The check card is the bottom state; the gold card hides
    /// it for the next step, and the locked group hides both card and medal. The texts come after
    /// them and stay readable in each state, and the empty offer object only marks where the popup
    /// belongs.
    /// </summary>
    private static SceneObject BuildStep()
    {
        // The line is a little longer than the row, so that no seam shows between two steps.
        var line = Placement.LeftBand(24, -1).At(88, 0);
        // The card begins 200 units from the left and the medal ends at 30 + 140 = 170, which
        // leaves a gap of 30.
        var card = Placement.Fill(200, 20, 20, 20);
        // The medal's centre is at 30 + 70 = 100, the same as the line's at 88 + 12, so the line
        // runs through its middle. Move both together.
        var medal = Placement.Left(140, 140).At(30, 0);
        return Layouts.Group(
                "Step",
                Placement.Top(940, 183),
                Pictures.Flat(Palette.Dusk.Shade, line),
                Pictures.Flat(Palette.Green, line).Keep(out var reached),
                Pictures.Of(Shapes.Disc(Palette.Parchment), medal).With(Pictures.Of(Icons.Star, Placement.Fill(26)).Bind(out Image icon)),
                Panels.Card(Palette.Dusk, card, Pictures.Of(Icons.Check, Placement.Right(76, 76).At(-34, 6)).Tinted(Palette.Green)),
                Panels.Card(Palette.Gold, card, Pictures.Of(Icons.UpArrow, Placement.Right(92, 92).At(-26, 6))).Keep(out var next),
                Layouts.Group(
                    "Locked",
                    Placement.Fill(),
                    Pictures.Of(Shapes.Circle(Palette.Night.Shade.WithAlpha(0.5f)), medal),
                    Panels.Card(Palette.Night, card, Pictures.Of(Icons.Lock, Placement.Right(70, 70).At(-36, 6)))).Keep(out var locked),
                Layouts.Group(
                    "Texts",
                    card,
                    Labels.OnColor("Level", 44, Placement.TopBand(58, 32).At(0, -12)).Aligned(TextAlignment.Left).Bind(out RichText level),
                    Labels.OnColor("Stat", 34, Placement.TopBand(48, 32).At(0, -70)).Aligned(TextAlignment.Left).Bind(out RichText stat),
                    Meters.Badge().Keep(out var badge)),
                new SceneObject("Offer", card).Keep(out var offer))
            .Pressable()
            .Bind(out Button button)
            .With(new StatItemUpgradeView
            {
                iconStat = icon,
                levelTxt = level,
                statTxt = stat,
                isSelecting = next,
                isCannotUpgrade = locked,
                lineProcessGreen = reached,
                iconNoti = badge,
                posPopup = offer.Transform,
                myBtn = button,
            });
    }
}
