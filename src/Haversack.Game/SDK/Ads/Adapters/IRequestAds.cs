namespace Haversack.Game.SDK;

/// <summary>Asks for adverts to be loaded.</summary>
public interface IRequestAds
{
    void RequestBanner();

    void RequestInterstitial();

    void RequestRewardedVideo();

    void RequestAppOpenAds();

    void ForceTryRequestRewardAd();
}
