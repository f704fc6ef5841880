/*
 * Loads one app-open advert at a time and shows it either for AdsManager, with a completion, or by
 * itself when the game returns to the foreground. Initialize attaches the foreground listener if
 * wanted, starts the service and runs the cool-down routine. A close or a failed show runs the
 * stored completion and, with isAutoRequestAdOpenApp set, loads the next advert. An advert counts
 * as available only while it can show, has not gone stale and the cool-down has run out.
 */
namespace Haversack.Game.SDK;

/// <summary>The adapter for the full-screen adverts shown when the game starts and when the player comes back to it.</summary>
public sealed class AppOpenAds : Component, IAds
{
    /// <summary>
    /// Counted from the moment of loading: an advert loaded at 10:00 is refused from 14:00 on.
    /// </summary>
    private const int HoursUntilStale = 4;
    private const float CoolDownStep = 2;
    /// <summary>
    /// Turns the reported millionths into whole dollars: 2,500,000 becomes 2.5.
    /// </summary>
    private const float UnitsPerMicro = 1e-6f;

    public required IAppOpenService service;
    public bool isAutoRequestAdOpenApp;
    public bool isAutoShowWhenChangeToForeground;
    public float minTimeShowAppOpenAd = 45;
    public string appOpenAdUnitId = "sample-app-open";

    private IAppOpenAdvert? _appOpenAd;
    private DateTime _adOpenAppExpireTime;
    private Action? _onCompleteAppOpenAd;
    /// <summary>
    /// What is left of the cool-down; zero or less means that a show is allowed.
    /// </summary>
    private float _timeShowAd;

    public int OrderExecute { get; set; }

    public IAdsLogger Logger { get; set; } = new NoLogger();

    public void SetAfterCheckGDPR() { }

    public void Initialize()
    {
        if (isAutoShowWhenChangeToForeground)
        {
            service.AppStateChanged.AddListener(AppStateChange);
        }

        // The first load waits for the service to finish its set-up.
        service.Initialize(RequestIfAutomatic);
        StartRoutine(IECountTimeShowAd());
    }

    public void SetLogger(IAdsLogger logger) => Logger = logger;

    public bool IsBannerAvailable() => false;

    public bool IsInterstitialAvailable() => false;

    public bool IsRewardedVideoAvailable() => false;

    public bool IsAppOpenAdsAvailable() => _appOpenAd is { CanShow: true } && _timeShowAd <= 0 && WallClock.Now < _adOpenAppExpireTime;

    public void ShowBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void ShowInterstitial(Action? onComplete) { }

    public void ShowRewardedVideo(Action<bool>? onComplete) { }

    public void ShowAppOpenAds(Action? onComplete)
    {
        // This path sets no cool-down itself, but it does respect one that a foreground show has
        // started.
        if (IsAppOpenAdsAvailable())
        {
            _onCompleteAppOpenAd = onComplete;
            _appOpenAd?.Show();
        }
    }

    /// <summary>The show on a return to the foreground, which starts the cool-down.</summary>
    public void ShowAppOpenAds()
    {
        if (IsAppOpenAdsAvailable())
        {
            // With the default 45 the routine counts 43, 41 and so on down to 1 and then -1, so
            // the advert is blocked for 23 steps.
            _timeShowAd = minTimeShowAppOpenAd;
            _appOpenAd?.Show();
        }
    }

    public void RequestBanner() { }

    public void RequestInterstitial() { }

    public void RequestRewardedVideo() { }

    public void RequestAppOpenAds()
    {
        // The old advert is released and forgotten before the load, so nothing is available until
        // the answer arrives.
        _appOpenAd?.Destroy();
        _appOpenAd = null;
        service.Load(appOpenAdUnitId, OnLoaded);
    }

    public void ForceTryRequestRewardAd() { }

    protected override void OnDestroyed() => service.AppStateChanged.RemoveListener(AppStateChange);

    private static void OnAppOpenAddRevenue(long? adValue)
    {
        // An unknown revenue is not logged at all, rather than logged as zero.
        if (adValue is { } micros)
        {
            // Straight to the service, which keeps the value a number.
            AnalyticsUtils.Service?.LogEvent(AdImpression.EventName,
            [
                new(AdImpression.Source, "app_open_ad"),
                new(AdImpression.Currency, AdImpression.Dollars),
                new(AdImpression.Value, micros * UnitsPerMicro),
            ]);
        }
    }

    private void OnLoaded(IAppOpenAdvert? advert, string? error)
    {
        // A failed load leaves no advert held, and the expiry time keeps its old value, which does
        // not matter while the advert is null.
        if (advert is null || error is not null)
        {
            Log.Error("App open ad failed to load an ad with error : " + error);
            return;
        }

        _adOpenAppExpireTime = WallClock.Now.AddHours(HoursUntilStale);
        _appOpenAd = advert;
        advert.Closed.AddListener(OnAppOpenAdFullScreenContentClosed);
        advert.FailedToShow.AddListener(OnAppOpenAdFullScreenContentFailed);
        advert.Paid.AddListener(OnAppOpenAddRevenue);
    }

    private void AppStateChange(AppState state)
    {
        // Closing another full-screen advert can also bring the game to the foreground. The flag
        // stays up for a moment after such an advert, so that this return does not show a second
        // one.
        if (state == AppState.Foreground && !AdsManager.isOnShowAd && !GameSettingsModel.Instance.isRemoveAds.Value)
        {
            ShowAppOpenAds();
        }
    }

    private void OnAppOpenAdFullScreenContentClosed()
    {
        // The completion is taken before the next load is requested. After a foreground show,
        // which stores none, there may be nothing to run.
        OneShot.Run(ref _onCompleteAppOpenAd);
        RequestIfAutomatic();
    }

    /// <summary>
    /// A failed show ends like a closed one, so that the caller who waits for the completion is not
    /// left hanging.
    /// </summary>
    private void OnAppOpenAdFullScreenContentFailed(string error) => OnAppOpenAdFullScreenContentClosed();

    private void RequestIfAutomatic()
    {
        if (isAutoRequestAdOpenApp)
        {
            RequestAppOpenAds();
        }
    }

    private IEnumerator<Wait> IECountTimeShowAd()
    {
        while (true)
        {
            yield return Wait.Seconds(CoolDownStep);
            // Stops counting once the value is zero or below, so it does not drift further down
            // while idle.
            if (_timeShowAd > 0)
            {
                _timeShowAd -= CoolDownStep;
            }
        }
    }
}
