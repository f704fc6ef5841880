/*
 * Wraps a mediation service as an advert adapter. AdsManager calls SetAfterCheckGDPR, then
 * Initialize, and afterwards asks the availability checks before each show. The show methods store
 * the caller's completion and start the service; the event handlers in the other half of the class
 * run it later. Both halves share the loading flag, the failure counters and the time of the last
 * interstitial.
 */
namespace Haversack.Game.SDK;

/// <summary>The adapter for rewarded adverts, interstitials and banners. It paces interstitials and retries failed loads.</summary>
public sealed partial class MediationAds : Component, IAds
{
    public required IMediationService service;
    public MediationConfig adsCfg = new();

    /// <summary>
    /// Set by the first banner that loads and not cleared by hiding or destroying it.
    /// </summary>
    private bool _isBannerLoaded;
    private Action<bool>? _onRewardedVideoComplete;
    /// <summary>
    /// Guards against a second interstitial request while one is running; the ready, failed and
    /// shown events clear it.
    /// </summary>
    private bool _isOnLoadInter;
    private int _reloadBannerCount;
    private int _reloadInterCount;
    private float _lastTimeWatchInter;
    private Action? _onInterAdsComplete;

    public int OrderExecute { get; set; } = 1;

    public IAdsLogger Logger { get; set; } = new NoLogger();

    public void SetAfterCheckGDPR()
    {
        service.SetConsent(true);
        service.SetMetadata("is_child_directed", "false");
        service.TrackNetworkState(true);
    }

    public void Initialize()
    {
        _isOnLoadInter = false;
        service.ValidateIntegration();
        service.Initialize(adsCfg.ADUnitId);
        Subscribe(service.Events);
        // Starts the pause between interstitials at set-up, as if one had just been shown.
        _lastTimeWatchInter = Time.RealTime;
        Log.Info($"{service.Name} was initialised.");
    }

    public void SetLogger(IAdsLogger logger) => Logger = logger;

    public bool IsBannerAvailable() => _isBannerLoaded;

    /// <summary>
    /// Both limits are strict. With the defaults and the last interstitial at 200 seconds, one at
    /// 290 is refused because the gap is exactly 90, and one at 291 passes if the service holds an
    /// advert.
    /// </summary>
    public bool IsInterstitialAvailable() =>
        Time.RealTime > adsCfg.timeStartShowInter
        && adsCfg.minTimeBwShowInter < Time.RealTime - _lastTimeWatchInter
        && service.HasInterstitial;

    public bool IsRewardedVideoAvailable() => service.HasRewarded;

    public bool IsAppOpenAdsAvailable() => false;

    public void ShowBanner()
    {
        if (_isBannerLoaded)
        {
            // Loading is also what shows a banner, so this asks for a new, large one at the
            // configured edge.
            service.LoadBanner(BannerSize.Large, adsCfg.bannerPosition);
        }
    }

    public void HideBanner() => service.HideBanner();

    public void DestroyBanner() => service.DestroyBanner();

    public void ShowInterstitial(Action? onComplete)
    {
        if (IsInterstitialAvailable())
        {
            // Stored before the show, because the shown event takes the completion from this
            // field.
            _onInterAdsComplete = onComplete;
            service.ShowInterstitial();
        }
    }

    public void ShowRewardedVideo(Action<bool>? onComplete)
    {
        _onRewardedVideoComplete = onComplete;
        if (IsRewardedVideoAvailable())
        {
            Report(AnalyticsEvent.Ads.ADS_REWARDED_START_SHOW);
            service.ShowRewarded();
        }
    }

    public void ShowAppOpenAds(Action? onComplete) => ReportNotSupported();

    public void RequestBanner()
    {
        // Loading a banner shows it, and this load does not pass through the manager's gate.
        if (adsCfg.showBannerAfterLoaded && !GameSettingsModel.Instance.isRemoveAds.Value)
        {
            service.LoadBanner(BannerSize.Standard, adsCfg.bannerPosition);
        }
    }

    public void RequestInterstitial()
    {
        // True as well while the start time or the pause holds interstitials back, so a load can
        // be requested ahead of the moment when one may be shown.
        if (!_isOnLoadInter && !IsInterstitialAvailable())
        {
            _isOnLoadInter = true;
            service.LoadInterstitial();
        }
    }

    public void RequestRewardedVideo()
    {
        if (!IsRewardedVideoAvailable())
        {
            service.LoadRewarded();
        }
    }

    public void RequestAppOpenAds() => ReportNotSupported();

    public void ForceTryRequestRewardAd() { }

    protected override void OnApplicationPaused(bool paused)
    {
        Log.Info($"Adverts paused: {paused}");
        service.SetPaused(paused);
    }

    private void Report(string eventName) => Logger.Log(eventName, null);

    private void ReportNotSupported() => Report($"{service.Name} don't Support");
}
