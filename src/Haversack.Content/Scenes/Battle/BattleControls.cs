/*
 * Lays out the battle's buttons, wave bar and hint, then hands them to BattleScreen and
 * LineProcessGame. These two come last because they use the variables that the layouts above them
 * fill. The wave line starts hidden, while the group with the reroll and fight buttons starts
 * shown.
 */
namespace Haversack.Content.Scenes;

/// <summary>The interface over a battle: exit, the wave line, and the reroll and fight buttons.</summary>
internal static class BattleControls
{
    /// <summary>
    /// The reroll caption has this size; the fight button's is 6 larger, 58.
    /// </summary>
    private const float CaptionSize = 52;

    /// <summary>
    /// The reroll button is bound twice, once for its Button and once for the text inside it. That
    /// text is BattleScreen's costRollTxt, so a cost written there replaces the caption itself,
    /// beside the coin.
    /// </summary>
    public static SceneObject Build() => new("Battle controls", Placement.Fill())
    {
        Buttons.Icon(Palette.Dusk, Icons.Close, TopBar.LeftButton).Named("Exit").Bind(out Button exit),
        Layouts.Group(
            "Wave line",
            Placement.Top(560, 130).At(0, -135),
            Labels.OnColor("", 46, Placement.TopBand(64)).Bind(out RichText wave),
            Meters.Bar(Palette.Gold, Placement.Bottom(500, 44).At(-20, 14), out var progress),
            Pictures.Of(Icons.BuffShop, Placement.BottomRight(96, 96).At(16, -8)).Bind(out Image comingStop)).Inactive().Keep(out var line),
        Layouts.Group(
            "Between waves",
            Placement.Fill(),
            Pictures.Of(Shapes.Box(Palette.Night.Shade, 28), Placement.Top(860, 60).At(0, -136))
                .Tinted(Color.White.WithAlpha(0.6f))
                .With(Labels.OnDark("Drag weapons into the bag. Two alike merge.", 32, Placement.Fill(24, 0, 24, 0))),
            Layouts.EvenRow(
                Placement.Bottom(960, 134).At(0, 34),
                40,
                Buttons.Text(Palette.Blue, "Reroll", Layouts.Cell, CaptionSize)
                    .WithIcon(Icons.Coin, 60)
                    .Bind(out Button reroll)
                    .Bind(out RichText rerollCaption),
                Buttons.Text(Palette.Green, "Fight!", Layouts.Cell, CaptionSize + 6).Bind(out Button fight))).Keep(out var buttons),
        new BattleScreen
        {
            zoneButton = buttons,
            lineProcessBattle = line,
            continueBattle = fight,
            rollWeapon = reroll,
            exitBattleBtn = exit,
            costRollTxt = rerollCaption,
        },
        new LineProcessGame { content = line, iconReward = comingStop, fill = progress, waveText = wave, shopIcon = Icons.BuffShop },
    };
}
