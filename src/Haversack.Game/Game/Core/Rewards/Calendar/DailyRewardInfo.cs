namespace Haversack.Game.Core;

/// <summary>What one day of the login calendar gives, and whether it has been claimed.</summary>
public sealed class DailyRewardInfo
{
    public DailyRewardType type;
    public required int rewardCount;
    public bool isRewarded;
    public DataItemWeapon? rewardWeapon;
    public bool isHaveRemoveAds;
}
