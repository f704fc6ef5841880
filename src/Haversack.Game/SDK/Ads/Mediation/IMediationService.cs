namespace Haversack.Game.SDK;

/// <summary>The network that supplies rewarded adverts, interstitials and banners.</summary>
public interface IMediationService
{
    string Name { get; }

    MediationEvents Events { get; }

    bool HasRewarded { get; }

    bool HasInterstitial { get; }

    void SetConsent(bool isGiven);

    void SetMetadata(string key, string value);

    void TrackNetworkState(bool isOn);

    void ValidateIntegration();

    void Initialize(string appKey);

    void SetPaused(bool isPaused);

    void LoadRewarded();

    void ShowRewarded();

    void LoadInterstitial();

    void ShowInterstitial();

    /// <summary>A banner appears as soon as it has loaded.</summary>
    void LoadBanner(BannerSize size, BannerPosition position);

    void HideBanner();

    void DestroyBanner();
}
