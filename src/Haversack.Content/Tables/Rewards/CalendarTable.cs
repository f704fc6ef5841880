/*
 * Lays out one week of login rewards, six days of gems followed by a special seventh day.
 */
namespace Haversack.Content.Tables;

/// <summary>The week of the login calendar, whose last day gives a weapon.</summary>
public static class CalendarTable
{
    /// <summary>
    /// One entry a day, in order. Adding or removing one moves the last day, since LastDay is
    /// appended after them.
    /// </summary>
    private static readonly int[] OrdinaryDays = [20, 50, 60, 70, 80, 100];

    private static readonly RunStatic<DailyRewardData> Table = new(() => new DailyRewardData
    {
        weeklyRewards = [new() { dailyRewards = [.. OrdinaryDays.Select(gems => new DailyRewardInfo { rewardCount = gems }), LastDay()] }],
    });

    public static DailyRewardData Data => Table.Value;

    private static DailyRewardInfo LastDay() => new()
    {
        type = DailyRewardType.Special,
        rewardCount = 150,
        rewardWeapon = WeaponTable.Data.Weapons[WeaponTable.LoginReward],
    };
}
