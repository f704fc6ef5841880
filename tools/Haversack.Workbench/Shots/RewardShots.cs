/*
 * Visits the home screen and its four reward popups in three states within one session: new,
 * claimable and claimed. Between visits the state is changed through the data tables, and Visit
 * closes each popup before it opens the next.
 */
namespace Haversack.Workbench.Shots;

/// <summary>The home buttons and the popups of the daily rewards: new, claimable and claimed.</summary>
internal sealed class RewardShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        Visit(game, album, "new");
        // The new session counts as the first day, so there is one restart fewer than there are
        // days in the week.
        for (var day = 1; day < DailyRewardData.DaysInWeek; day++)
        {
            game.Restart(TimeSpan.FromDays(1));
        }

        game.Find<StartUp>().SetOnlineTime(13 * 60);
        // Shares of 1 leave a quest ready to claim, and the others leave it part-way or untouched.
        // The first two must stay at 1, as they are claimed below. Zip stops at the shorter list.
        foreach (var (quest, share) in QuestTable.Data.dailyQuests.Zip([1, 1, 0.6f, 0, 1, 1 / 3f, 1]))
        {
            quest.currentProgress = quest.valueToComplete * share;
            quest.Save();
        }

        game.Wait(1.1);
        game.Restart();
        Visit(game, album, "claimable");

        for (var index = 0; index < 2; index++)
        {
            CalendarTable.Data.ClaimReward(0, index * 6);
            OnlineRewardTable.Data.ClaimReward(index);
            QuestTable.Data.ClaimQuest(index);
            BlessingTable.Rows[index * 2].Data.ActiveBlessing();
            BlessingTable.Vip.WatchAds();
        }

        Visit(game, album, "claimed");
        game.Press("Blessing");
        game.Press("VIP");
        album.Save(game, "reward-vip");
    }

    private static void Visit(GameSession game, Album album, string state)
    {
        album.Save(game, $"reward-home-{state}");
        foreach (var button in new[] { "Daily", "Online reward", "Quests", "Blessing" })
        {
            game.Press(button);
            album.Save(game, $"reward-{button.Split(' ')[0].ToLowerInvariant()}-{state}");
            game.Press("Close");
        }
    }
}
