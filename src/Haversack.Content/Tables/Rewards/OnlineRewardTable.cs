/*
 * Lists the play-time steps in rising minutes, each with gems and sometimes silver keys.
 */
namespace Haversack.Content.Tables;

/// <summary>What the minutes played on one day pay.</summary>
public static class OnlineRewardTable
{
    /// <summary>
    /// The rewards are per step, not running totals: all six together come to 115 gems and 4 silver
    /// keys.
    /// </summary>
    private static readonly RunStatic<OnlineRewardData> Table = new(() => new OnlineRewardData
    {
        onlineSteps =
        [
            new() { minuteCondition = 1, gemReward = 5 },
            new() { minuteCondition = 5, gemReward = 10, silverKeyReward = 1 },
            new() { minuteCondition = 10, gemReward = 15 },
            new() { minuteCondition = 20, gemReward = 20, silverKeyReward = 1 },
            new() { minuteCondition = 30, gemReward = 25 },
            new() { minuteCondition = 45, gemReward = 40, silverKeyReward = 2 },
        ],
    });

    public static OnlineRewardData Data => Table.Value;
}
