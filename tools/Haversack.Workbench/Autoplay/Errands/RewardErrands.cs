/*
 * Asks the game's tables what is ready before opening a screen, so with nothing to collect no
 * button is pressed. ClaimRewards takes the calendar, online rewards and quests through ClaimIn,
 * which opens a popup from its home button, presses the claim buttons that a query picks and
 * closes it. ClaimBook comes last and taps cells in a scrolled list instead. Each step has to
 * leave through Close or Back, because the next one starts from a home button or tab.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Claims what waits in the calendar, the online rewards, the quests and the book, except what asks for an advert.</summary>
internal static class RewardErrands
{
    public static void ClaimRewards(this GameSession game)
    {
        if (CalendarTable.Data.IsHasReward())
        {
            game.ClaimIn<DailyPopup>("Daily", popup =>
                popup.dailyRewardItems.Where(day => day.isCanReward.IsActive).Select(day => day.claimBtn));
        }

        if (OnlineRewardTable.Data.IsCanClaimAnything())
        {
            game.ClaimIn<OnlineRewardPopup>("Online reward", popup =>
                popup.items.Where(step => step.canCollect.IsActive).Select(step => step.claimBtn));
        }

        // A finished quest whose reward needs an advert does not count here, so it alone never
        // opens the popup.
        if (QuestTable.Data.dailyQuests.Exists(quest => quest is { IsCanReward: true, isQuestAdsReward: false }))
        {
            game.ClaimIn<DailyQuestPopup>("Quests", popup =>
                popup.questItemViews.Where(row => row.claimNormal.IsActive).Select(row => row.claimBtn));
        }

        game.ClaimBook();
    }

    private static void ClaimIn<T>(this GameSession game, string homeButton, Func<T, IEnumerable<Button>> claims)
        where T : UIPopup
    {
        game.Press(homeButton);
        // The query is lazy: whether an entry can be claimed is read only after the claims before
        // it have been pressed.
        foreach (var claim in claims(game.WaitForPopup<T>()))
        {
            game.ScrollTo(claim);
            game.Press(claim);
        }

        game.Press("Close");
    }

    private static void ClaimBook(this GameSession game)
    {
        // The list is complete before the first tap, so collecting cannot disturb the search. A
        // weapon at index 3 with levels 0 and 2 uncollected gives (3, 0) and (3, 2).
        var waiting = DataAllWeapon.Ins.allWeapons
            .SelectMany((weapon, row) => Enumerable.Range(0, DataItemWeapon.LevelCount)
                .Where(level => weapon.GetActiveLevelWeapon(level) && !weapon.PlayerWeaponHad.canCollected[level])
                .Select(level => (row, level)))
            .ToList();
        if (waiting.Count == 0)
        {
            return;
        }

        game.OpenTab("Book");

        // The book first scrolls by itself.
        game.Wait(1);
        var list = game.Find<CollectionScreen>().scrollerView;
        foreach (var (row, level) in waiting)
        {
            // The weapon's index serves as the list's row and the level as its cell, so the book
            // must keep the order of allWeapons.
            var cell = game.ScrollToRow<GroupItemCollectionView>(list, row).rowCellViews[level];
            game.Tap(cell);
        }

        game.Press("Back");
    }
}
