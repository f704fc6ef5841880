/*
 * Checks the running main scene: tabs, currency bar, flying icons, toasts and notification cards.
 * The constructor-time GameSession gives each test its own game, which is steered through
 * singletons and signals and read back through visible texts and active objects. Where a check
 * follows a change without a wait, the change has to show at once; elsewhere the waits are chosen
 * around the timings under test.
 */
namespace Haversack.Game.Tests.Shell;

public sealed class MainSceneTests : IDisposable
{
    private readonly GameSession _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EachTabButtonShowsItsScreenAlone()
    {
        foreach (var caption in new[] { "Shop", "Hero", "Lab", "Book", "Battle" })
        {
            // A screen may have sent the bar away.
            UIManager.Ins.MoveNavOutScreen();
            UIManager.Ins.NavBackScreen();
            _game.Settle();
            _game.OpenTab(caption);

            // Assert.Single returns the one match, so this proves that no other tab's view is
            // active and hands the tab on to the checks below.
            var shown = Assert.Single(UIManager.Ins.tabs, tab => tab.view.Object.IsActive);
            Assert.Equal(caption, shown.btn.Object.Name);
            Assert.Same(shown, Assert.Single(UIManager.Ins.tabs, tab => tab.btn.IsSelect));
        }
    }

    [Fact]
    public void ABattleSwapsTheNavigationForTheCoins()
    {
        var bar = _game.Find<CurrencyViewController>();
        // The order is coins, navigation bar, settings button.
        bool[] Shown() => [bar.coinView.IsActive, UIManager.Ins.navigationBar.IsActive, bar.settingBtn.IsActive];
        Assert.Equal([false, true, true], Shown());

        GameSignal.Battle.OnBeginBattle.Dispatch(0);
        _game.Settle();
        Assert.Equal([true, false, false], Shown());

        GameSignal.Battle.OnEndBattle.Dispatch();
        // There is no Settle after the end signal, so the bar must be back by the time Dispatch
        // returns.
        Assert.Equal([false, true, true], Shown());
    }

    [Fact]
    public void TheBarShowsTheGoldAtOnceAndAfterARestart()
    {
        PlayerModel.Instance.PlayerCurrencies[PlayerCurrencyType.Gold].Value = new QZNumber(873);
        Assert.Contains("873", _game.Texts());

        _game.Restart();
        Assert.Contains("873", _game.Texts());
    }

    /// <summary>
    /// IsType wants the exact class, so a root carrying a subclass of the listed type fails.
    /// </summary>
    [Fact]
    public void EveryListedPopupHasItsOwnClassOnItsRoot() =>
        Assert.All(PopupList.All, popup => Assert.IsType(popup.Type, popup.Build().Get<UIPopup>()));

    [Fact]
    public void IconsFlyToTheirCounterAndNoneFlyToAHiddenOne()
    {
        var area = ItemMoveToDestinationSpawner.Ins.contentHolder.Object;
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, 5, Vector3.Zero);
        ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Gem, 3, Vector3.Zero);
        _game.Wait(0.3);
        // The list is made while the icons are in flight, so their final positions can still be
        // read after they have left the area. The five coins are missing because the coin counter
        // is hidden outside a battle.
        var icons = area.FindAllBelow<Image>().ToList();
        Assert.Equal([Icons.Gem, Icons.Gem, Icons.Gem], icons.Select(icon => icon.Sprite));

        _game.Wait(3.2);

        var counter = DestinationPoint.Newest(DestinationType.GemPoint)!.Position;
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(counter, icon.Transform.Position), 0, 0.01f));
        Assert.Empty(area);
    }

    [Fact]
    public void ANewToastReplacesTheOldAndStaysItsOwnTime()
    {
        Toast.Show("First", 1.3f, 0);
        _game.Wait(1);
        Toast.Show("Second", 1.3f, 0);
        _game.Wait(1.4);
        // "Second" is now 1.4 seconds old. Had it inherited the first toast's timer, it would have
        // gone long before; at 1.7 seconds it must be gone.
        Assert.Equal((false, true), (_game.Sees("First"), _game.Sees("Second")));

        _game.Wait(0.3);
        Assert.False(_game.IsShown<ToastItem>());
    }

    [Fact]
    public void AtMostTwoNotificationCardsStay()
    {
        foreach (var number in new[] { 1, 2, 3 })
        {
            NotifyBar.ShowNotify(new NotifyInfo { icon = Icons.Star, description = $"Card {number}" });
        }

        _game.Wait(1.2);
        // Three cards came in at once, and the oldest is the one that gives way.
        Assert.Equal(["Card 2", "Card 3"], _game.Texts().Where(text => text.StartsWith("Card ")));

        _game.Wait(2.5);
        Assert.False(_game.IsShown<NotifyBarItem>());
    }
}
