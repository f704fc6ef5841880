namespace Haversack.Content.Scenes;

/// <summary>
/// The currency bar, in two layers: its buttons lie under the popups, and its counters over them, so that a price can be compared.
/// In a battle the coins take the soul crystals' place, and the exit button that of the settings.
/// </summary>
internal static class TopBar
{
    public static Placement LeftButton => Placement.TopLeft(100, 106).At(20, -14);

    public static SceneObject Buttons(out Parts parts)
    {
        var row = Layouts.Group(
            "Top buttons",
            Placement.TopBand(Page.TopBarHeight),
            Kit.Buttons.Icon(Palette.Dusk, Icons.Settings, LeftButton).Named("Settings").Bind(out Button settings),
            Kit.Buttons.Icon(Palette.Dusk, Icons.Stats, Placement.TopRight(100, 106).At(-20, -14)).Named("Stats").Bind(out Button stats));
        stats.Object.Add(new DestinationPoint { pointType = DestinationType.StatPoint });
        parts = new Parts(settings, stats);
        return row;
    }

    public static SceneObject Counters(Parts buttons) => new("Currency bar", Placement.TopBand(Page.TopBarHeight))
    {
        Counter(PlayerCurrencyType.SoulCrystal, DestinationType.StarPoint, column: -1).Keep(out var crystals),
        Counter(PlayerCurrencyType.Coin, DestinationType.CoinPoint, column: -1).Inactive().Keep(out var coins),
        Counter(PlayerCurrencyType.Gold, DestinationType.GoldPoint, column: 0).Keep(out var gold),
        Counter(PlayerCurrencyType.Gem, DestinationType.GemPoint, column: 1),
        new CurrencyViewController { coinView = coins, goldView = gold, settingBtn = buttons.Settings.Object, btnStat = buttons.Stats },
        new BattleVisibility { hiddenInBattle = [crystals, buttons.Settings.Object] },
    };

    private static SceneObject Counter(PlayerCurrencyType currency, DestinationType receives, int column) =>
        Meters.Pill(Icons.Of(currency), "0", Placement.Center(250, 66).At(column * 270, 0), receives)
            .Named(currency.ToString())
            .Bind(out RichText amount)
            .With(new PlayerCurrencyView { type = currency, playerCurrencyTxt = amount });

    public sealed record Parts(Button Settings, Button Stats);
}
