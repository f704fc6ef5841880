/*
 * Goes through the reward tables one after another; RequireRising serves the two lists of
 * thresholds.
 */
namespace Haversack.Content.Validation;

/// <summary>Quests, login days, online steps, blessings and VIP ranks have the order and the keys that their records rely on.</summary>
internal sealed class RewardRule : ContentRule
{
    protected override void Check()
    {
        foreach (var (index, quest) in QuestTable.Data.dailyQuests.Index())
        {
            // The id must equal the place in the list, counted from 0, so inserting or moving a
            // quest means renumbering those after it.
            Require(quest.questId == index, $"quest {index} has the id {quest.questId}");
            Require(quest.valueToComplete > QZNumber.Zero, $"quest {index} has no target");
        }

        RequireCount("the calendar", CalendarTable.Data.weeklyRewards, 1);
        // An empty calendar makes this index throw. FindFaults turns that into a fault, but the
        // checks below are then skipped.
        RequireCount("the login week", CalendarTable.Data.weeklyRewards[0].dailyRewards, DailyRewardData.DaysInWeek);
        RequireRising("the online steps", OnlineRewardTable.Data.onlineSteps.ConvertAll(step => step.minuteCondition));
        RequireUnique("the blessing list", BlessingTable.Rows.Select(row => row.Data.ownedType));
        Require(BlessingTable.Rows.All(row => row.Data.baseCost > 0), "a blessing's level costs nothing");
        RequireRising("the VIP thresholds", BlessingTable.Vip.watchAdsToUpgrades);
    }

    /// <summary>
    /// Each value is paired with the one before it, starting from 0: 5, 10, 20 gives (0, 5), (5,
    /// 10) and (10, 20). Equal neighbours, a first value of 0 and an empty list all fail.
    /// </summary>
    private void RequireRising(string what, List<int> values) =>
        Require(values.Count > 0 && values.Prepend(0).Zip(values).All(pair => pair.First < pair.Second), $"{what} do not rise from 0");
}
