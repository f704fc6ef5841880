namespace Haversack.Game.SDK;

/// <summary>An advert that pays for something.</summary>
public static class RewardedAdvert
{
    /// <summary>Only when the advert is watched to its end: grants the reward, then logs where it was earned.</summary>
    public static void Show(string where, Action grant) => AdsManager.Ins.ShowRewardedVideo(isEarned =>
    {
        if (isEarned)
        {
            grant();
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.RewardAdsType.REAWRD_ADS_SUCCESS, new() { [AnalyticsEvent.Param.WHERE] = where });
        }
    });
}
