namespace Haversack.Game.SDK;

/// <summary>Shows adverts. A completion runs at most once.</summary>
public interface IShowAds
{
    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void ShowInterstitial(Action? onComplete);

    /// <summary>Completes with true when the reward was earned, with false when the advert failed, and otherwise not at all.</summary>
    void ShowRewardedVideo(Action<bool>? onComplete);

    void ShowAppOpenAds(Action? onComplete);
}
