/*
 * Drives a session through its views by pressing buttons, in an order where each stage starts from
 * the screen that the one before left. The home popups are closed before the tabs are visited, and
 * the tabs end on Battle, where the fight begins. Balances, chapter and gear are written straight
 * into the player's records just before the views that need them are opened.
 */
namespace Haversack.Workbench;

/// <summary>A way through every tab and popup, from the home screen of a new game.</summary>
public static class Tour
{
    private const int ChapterWithClearRewards = 5;

    public static void Take(GameSession game)
    {
        Home(game);
        Tabs(game);
        Battle(game);
    }

    private static void Home(GameSession game)
    {
        Array.ForEach(["Daily", "Online reward", "Quests", "Stats", "Settings"], button => Peek(game, button));
        game.Press("Blessing");
        Peek(game, "VIP");
        // Blessing is still open beneath the closed VIP popup. This call is not a press, so it
        // needs its own settling.
        UIPopup.CloseAllPopup();
        game.Settle();
    }

    private static void Tabs(GameSession game)
    {
        PlayerModel.PlayerGold.Value = PlayerModel.PlayerGem.Value = new QZNumber(5000);
        PlayerModel.PlayerCampaignInfo.currentChapter = ChapterWithClearRewards;
        game.OpenTab("Shop");
        game.Press("Exchange");
        Peek(game, "Chances");
        game.Press(game.Find<ExcgangeViews>().exchangePackItem[0].myBtn);
        game.Press(game.Find<GearsGachaViews>().summonSliver);
        Continue(game);

        var piece = GearFixtures.Give(RarityType.Legend);
        game.OpenTab("Hero");
        // Finding the piece's cell needs an active gear list, so the Hero tab is opened first.
        game.ToggleWorn(piece.id);

        game.OpenTab("Lab");
        game.Press("LEARN");
        Continue(game);
        game.OpenTab("Book");
        game.Press("Back");
        game.OpenTab("Battle");
    }

    private static void Battle(GameSession game)
    {
        BattleStaging.ShortenChapters(4);
        var player = new BattlePlayer(game).Begin();
        game.Press(player.Loot[0]);
        game.Press("Close");
        game.Press(player.Bag.slotCanOpenByGem.First(slot => slot.bubbleGem.IsActiveInTree));
        game.Press("Close");
        game.Press(game.Find<BattleScreen>().exitBattleBtn);
        // Declines to leave, so the same battle can go on to the shop.
        game.Press("Stay");

        var shop = player.SkipToShop();
        // The purchase is tried with an empty purse, and Close then dismisses what it brought up.
        PlayerModel.PlayerCoin.Value = new QZNumber(0);
        game.Press(shop.buffInfoViews[0].buyBtn);
        game.Press("Close");
        player.LeaveShop();
        player.OpenChest();
        player.SkipWaves(1);
        game.LeaveResult();
    }

    private static void Peek(GameSession game, string button)
    {
        game.Press(button);
        game.Press("Close");
    }

    /// <summary>Waits for a prize to be revealed, and takes it.</summary>
    private static void Continue(GameSession game)
    {
        // The press before this settled for only 0.4 seconds.
        game.Wait(3);
        game.Press("Continue");
    }
}
