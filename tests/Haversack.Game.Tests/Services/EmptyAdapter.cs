namespace Haversack.Game.Tests.Services;

/// <summary>An advert adapter that never has an advert, and counts the requests forced on it.</summary>
internal sealed class EmptyAdapter : Component, IAds
{
    public int ForcedRequests { get; private set; }

    public int OrderExecute { get; set; }

    public IAdsLogger Logger { get; set; } = new NoLogger();

    public void ForceTryRequestRewardAd() => ForcedRequests++;

    public bool IsBannerAvailable() => false;

    public bool IsInterstitialAvailable() => false;

    public bool IsRewardedVideoAvailable() => false;

    public bool IsAppOpenAdsAvailable() => false;

    public void SetAfterCheckGDPR() { }

    public void Initialize() { }

    public void SetLogger(IAdsLogger logger) { }

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void ShowInterstitial(Action? onComplete) { }

    public void ShowRewardedVideo(Action<bool>? onComplete) { }

    public void ShowAppOpenAds(Action? onComplete) { }

    public void RequestBanner() { }

    public void RequestInterstitial() { }

    public void RequestRewardedVideo() { }

    public void RequestAppOpenAds() { }
}
