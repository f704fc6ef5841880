/*
 * Collects the advert adapters below it on the first frame and routes each show call to the first
 * one, by descending OrderExecute, that reports itself available. Full-screen shows pass through
 * BeginShow or BeginRewardedShow, which raise isOnShowAd and wrap the caller's completion so that
 * EndShow lowers the flag after a delay. AppOpenAds reads that flag before it shows on a return to
 * the foreground, and MediationAds calls EndShow for endings that run no completion. A remove-ads
 * purchase blocks banners, interstitials and app-open adverts here, but not rewarded ones.
 */
namespace Haversack.Game.SDK;

/// <summary>The one door to adverts: it routes each call to the first adapter below it that can serve it.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>, IInitialAds, ICheckValidAds, IShowAds
{
    private const float SecondsBetweenForcedRequests = 20;

    private static readonly RunStatic<bool> IsOnShowAd = new();

    public LoggerType loggerType;
    public bool isAutoSkipOnEditor = true;
    public bool isNeedShowCmp = true;

    /// <summary>Real seconds from the end of an advert until <see cref="isOnShowAd"/> is cleared.</summary>
    public float timeOffsetAdShown = 1;

    private List<IAds> _ads = [];
    private bool _isNotInitialized = true;
    private bool _isOnRequestVideo;
    /// <summary>
    /// The pending timer that will lower isOnShowAd. At most one may be live, so it is killed
    /// before a new one starts or the flag is raised.
    /// </summary>
    private Tween? _showFlagReset;

    /// <summary>An advert is on screen, or has just left it.</summary>
    public static bool isOnShowAd
    {
        get => IsOnShowAd.Value;
        set => IsOnShowAd.Value = value;
    }

    public bool IsEditor => GameUtils.IsEditor();

    public IAdsLogger Logger { get; set; } = new NoLogger();

    private static BooleanVar RemoveAds => GameSettingsModel.Instance.isRemoveAds;

    private bool IsSkipping => IsEditor && isAutoSkipOnEditor;

    /// <summary>
    /// Rewarded shows test only the initialised flag instead of this, so a player who bought ad
    /// removal can still earn rewards.
    /// </summary>
    private bool IsSuppressed => _isNotInitialized || RemoveAds.Value;

    private IAds? BannerAdapter => _ads.Find(ads => ads.IsBannerAvailable());

    private IAds? InterstitialAdapter => _ads.Find(ads => ads.IsInterstitialAvailable());

    private IAds? RewardedAdapter => _ads.Find(ads => ads.IsRewardedVideoAvailable());

    private IAds? AppOpenAdapter => _ads.Find(ads => ads.IsAppOpenAdsAvailable());

    public void Initialize()
    {
        // Inactive objects are left out, and the list is not built again after this. With the
        // default orders MediationAds (1) comes before AppOpenAds (0).
        _ads = [.. Object.FindAllBelow<Component>().Where(found => found.Object.IsActiveInTree).OfType<IAds>()
            .OrderByDescending(ads => ads.OrderExecute)];
        _isNotInitialized = false;
        // The logger goes to the adapters before they start, so that what they report during
        // set-up already reaches it.
        SetLogger(LoggerFactory.CreateLogger(loggerType));
        foreach (var ads in _ads)
        {
            // Consent and metadata have to be given to the service before it is initialised.
            ads.SetAfterCheckGDPR();
            ads.Initialize();
        }
    }

    public void SetLogger(IAdsLogger logger)
    {
        Logger = logger;
        _ads.ForEach(ads => ads.SetLogger(logger));
    }

    public bool IsBannerAvailable() => BannerAdapter is not null;

    public bool IsInterstitialAvailable() => InterstitialAdapter is not null;

    public bool IsRewardedVideoAvailable() => IsEditor || RewardedAdapter is not null;

    public bool IsAppOpenAdsAvailable() => AppOpenAdapter is not null;

    public void ShowBanner()
    {
        if (!IsSuppressed && !IsSkipping)
        {
            BannerAdapter?.ShowBanner();
        }
    }

    /// <summary>
    /// Not gated by IsSuppressed: the purchase has already set the flag when its signal arrives,
    /// and a gate would then leave the banner up.
    /// </summary>
    public void HideBanner() => BannerAdapter?.HideBanner();

    public void DestroyBanner() => BannerAdapter?.DestroyBanner();

    public void ShowInterstitial(Action? onComplete)
    {
        if (IsSuppressed)
        {
            return;
        }

        if (IsSkipping)
        {
            // Plays the whole show without an advert: the flag goes up, the completion runs at
            // once and the delayed reset starts.
            BeginShow(onComplete)();
        }
        else
        {
            // With no adapter ready, the null-conditional call skips its argument too, so
            // BeginShow does not run and the flag is not raised.
            InterstitialAdapter?.ShowInterstitial(BeginShow(onComplete));
        }
    }

    public void ShowRewardedVideo(Action<bool>? onComplete)
    {
        if (_isNotInitialized)
        {
            return;
        }

        if (IsSkipping)
        {
            BeginRewardedShow(onComplete)(true);
        }
        else if (RewardedAdapter is { } adapter)
        {
            adapter.ShowRewardedVideo(BeginRewardedShow(onComplete));
        }
        else
        {
            // Nothing is ready, so the completion is not run; the adapters are asked for an advert
            // that a later try may find.
            ForceTryRequest();
        }
    }

    /// <summary>Always completes: at once when there is nothing to show.</summary>
    public void ShowAppOpenAds(Action? onComplete)
    {
        if (IsSuppressed)
        {
            onComplete?.Invoke();
        }
        else if (!IsSkipping && AppOpenAdapter is { } adapter)
        {
            adapter.ShowAppOpenAds(BeginShow(onComplete));
        }
        else
        {
            BeginShow(onComplete)();
        }
    }

    /// <summary>Asks every adapter for a fresh rewarded advert, unless that was done a moment ago.</summary>
    public void ForceTryRequest()
    {
        // One round of requests per 20 real seconds: a call 5 seconds after the last round does
        // nothing, one after 21 seconds asks again.
        if (_isOnRequestVideo)
        {
            return;
        }

        _ads.ForEach(ads => ads.ForceTryRequestRewardAd());
        _isOnRequestVideo = true;
        Tween.AfterUnscaled(SecondsBetweenForcedRequests, () => _isOnRequestVideo = false);
    }

    public void HideBannerOnRemoveAds(bool isRemove) => HideBanner();

    /// <summary>Clears <see cref="isOnShowAd"/> after its delay. Adapters call it for the endings that run no completion.</summary>
    internal void EndShow()
    {
        // Restarts the delay, so it is counted from the latest ending when both a completion and a
        // close event arrive.
        _showFlagReset?.Kill();
        _showFlagReset = Tween.AfterUnscaled(timeOffsetAdShown, () => isOnShowAd = false);
    }

    protected override void OnEnabled()
    {
        if (!RemoveAds.Value)
        {
            Listen(RemoveAds.onValueChange, HideBannerOnRemoveAds);
        }
    }

    protected override void OnFirstFrame() => Initialize();

    private Action BeginShow(Action? onComplete)
    {
        RaiseShowFlag();
        // The caller's completion runs before EndShow. Adding to a null delegate gives EndShow
        // alone, so null needs no check.
        return onComplete + EndShow;
    }

    private Action<bool> BeginRewardedShow(Action<bool>? onComplete)
    {
        RaiseShowFlag();
        return isEarned =>
        {
            // The caller hears the result first. EndShow follows for failures as well, and the
            // signal goes out only for an earned reward.
            onComplete?.Invoke(isEarned);
            EndShow();
            if (isEarned)
            {
                GameSignal.Ads.OnWatchRewardAdsComplete.Dispatch();
            }
        };
    }

    private void RaiseShowFlag()
    {
        // The reset that the previous advert left running must not end this one's flag.
        _showFlagReset?.Kill();
        isOnShowAd = true;
    }
}
