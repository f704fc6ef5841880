namespace Haversack.Game.SDK;

/// <summary>Tells which kinds of advert could be shown now.</summary>
public interface ICheckValidAds
{
    bool IsBannerAvailable();

    bool IsInterstitialAvailable();

    bool IsRewardedVideoAvailable();

    bool IsAppOpenAdsAvailable();
}
