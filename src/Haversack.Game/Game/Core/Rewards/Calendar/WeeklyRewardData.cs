namespace Haversack.Game.Core;

/// <summary>One week of the login calendar.</summary>
public sealed class WeeklyRewardData : DataAsset
{
    public required List<DailyRewardInfo> dailyRewards;
}
