/*
 * Connects the mediation service's events to the state kept in the other half of MediationAds.
 * Rewarded and show events run the completions that the show methods stored, load events drive the
 * retry counters, and most handlers also report to the logger. Interstitials keep themselves
 * supplied: a finished one requests the next, and a failed one is retried after a growing delay.
 * Endings that run no completion call AdsManager.EndShow directly, so that isOnShowAd still comes
 * down.
 */
using AdEvent = Haversack.Game.SDK.AnalyticsEvent.Ads;

namespace Haversack.Game.SDK;

/// <summary>Turns the service's events into completions, retries and analytics.</summary>
public sealed partial class MediationAds
{
    private void Subscribe(MediationEvents events)
    {
        events.Initialized.AddListener(OnInitialized);
        events.ImpressionReady.AddListener(OnImpression);

        events.RewardedAvailable.AddListener(() => Report(AdEvent.ADS_REWARDED_LOADED_SUCCESS));
        events.RewardedUnavailable.AddListener(() => Report(AdEvent.ADS_REWARDED_LOAD_FAIL));
        events.RewardedOpened.AddListener(() => Report(AdEvent.ADS_REWARDED_SHOW_SUCCESS));
        events.RewardedShowFailed.AddListener(OnRewardedShowFailed);
        events.RewardedClicked.AddListener(() => Report(AdEvent.ADS_REWARDED_CLICK));
        events.RewardEarned.AddListener(OnRewardEarned);
        // Closing does not run the completion: a viewer who leaves early gets neither true nor
        // false, and only the show flag is reset.
        events.RewardedClosed.AddListener(() => AdsManager.Ins.EndShow());

        events.InterstitialReady.AddListener(OnInterstitialReady);
        events.InterstitialLoadFailed.AddListener(OnInterstitialLoadFailed);
        events.InterstitialOpened.AddListener(() => Report(AdEvent.ADS_BANNER_START_SHOW));
        events.InterstitialShowFailed.AddListener(OnInterstitialShowFailed);
        events.InterstitialClicked.AddListener(() => Report(AdEvent.ADS_INTER_CLICK));
        events.InterstitialShown.AddListener(OnInterstitialShown);

        events.BannerLoaded.AddListener(OnBannerLoaded);
        events.BannerLoadFailed.AddListener(OnBannerLoadFailed);
        events.BannerClicked.AddListener(() => Report(AdEvent.ADS_BANNER_CLICK));
    }

    private void OnInitialized()
    {
        RequestBanner();
        RequestInterstitial();
        Log.Info("SDK Initialize complete");
    }

    private void OnImpression(Impression impression)
    {
        // Impressions without a known revenue are dropped, so they do not enter the earnings as
        // zero.
        if (impression.Revenue is { } revenue)
        {
            AnalyticsUtils.LogEventsAPI(AdImpression.EventName, new()
            {
                [AdImpression.Platform] = service.Name,
                [AdImpression.Source] = impression.Network,
                [AdImpression.UnitName] = impression.InstanceName,
                [AdImpression.Format] = impression.AdUnit,
                [AdImpression.Currency] = AdImpression.Dollars,
                [AdImpression.Value] = revenue,
            });
        }
    }

    private void OnRewardedShowFailed(string error)
    {
        // Answers the caller with false; the manager's wrapper around the completion then lowers
        // the show flag.
        OneShot.Run(ref _onRewardedVideoComplete, false);
        Report(AdEvent.ADS_REWARDED_SHOW_FAIL);
        Log.Error("Rewarded Video Loaded Fail: " + error);
    }

    private void OnRewardEarned()
    {
        OneShot.Run(ref _onRewardedVideoComplete, true);
        Report(AdEvent.ADS_REWARDED_COMPLETE);
    }

    private void OnInterstitialReady()
    {
        // A success ends the run of failures, so the next failure waits only 2 seconds again.
        _reloadInterCount = 0;
        _isOnLoadInter = false;
        Report(AdEvent.ADS_INTER_LOADED_SUCCESS);
    }

    private void OnInterstitialLoadFailed(string error)
    {
        RetryInterstitial();
        Report(AdEvent.ADS_INTER_LOAD_FAIL);
        Log.Error("Inters loaded Fail: " + error);
    }

    private void OnInterstitialShowFailed(string error)
    {
        RetryInterstitial();
        // The completion is not run on this path, so the manager's flag has to be lowered here.
        AdsManager.Ins.EndShow();
    }

    private void OnInterstitialShown()
    {
        OneShot.Run(ref _onInterAdsComplete);
        _reloadInterCount = 0;
        _isOnLoadInter = false;
        // Has to come before the request below. The gap since the last interstitial is now about
        // zero, so IsInterstitialAvailable is false and RequestInterstitial goes on to load; it
        // also needs the loading flag cleared above.
        _lastTimeWatchInter = Time.RealTime;
        RequestInterstitial();
        Report(AdEvent.ADS_INTER_SHOW);
    }

    private void OnBannerLoaded()
    {
        // From here on IsBannerAvailable is true, which lets the manager route banner calls to
        // this adapter.
        _isBannerLoaded = true;
        _reloadBannerCount = 0;
        Report(AdEvent.ADS_BANNER_LOADED_SUCCESS);
    }

    private void OnBannerLoadFailed(string error)
    {
        Retry(++_reloadBannerCount, RequestBanner);
        Report(AdEvent.ADS_BANNER_LOAD_FAIL);
        Log.Error("Banner loaded Fail: " + error);
    }

    private void RetryInterstitial()
    {
        // Cleared first, because RequestInterstitial returns at once while a load is marked as
        // running.
        _isOnLoadInter = false;
        Retry(++_reloadInterCount, RequestInterstitial);
    }

    private void Retry(int failuresInARow, Action request)
    {
        // The count includes the failure just seen. With retryLoadSt at 3 the waits are 2, 4 and 8
        // real seconds, and a fourth failure in a row is not retried.
        if (failuresInARow <= adsCfg.retryLoadSt)
        {
            Tween.AfterUnscaled(MathF.Pow(2, failuresInARow), request);
        }
    }
}
