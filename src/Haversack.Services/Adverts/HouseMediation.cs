/*
 * Turns load and show requests into the events of an advert network, using the shared HouseAdverts
 * stock for cards and its own object for the banner. Answers to loads and shows go through
 * StandIns.Later, so they arrive after the requesting call has returned, while clicks and closings
 * are raised as the player causes them. Rewarded adverts become available through Initialize,
 * whereas an interstitial needs a load before each show.
 */
namespace Haversack.Services;

/// <summary>Stands in for an advert network: it shows house adverts and raises the events that a network would.</summary>
public sealed class HouseMediation(HouseAdverts adverts) : IMediationService
{
    private bool _isInitialized;
    private bool _isInterstitialLoaded;
    private SceneObject? _banner;

    public string Name => "HouseAdverts";

    public MediationEvents Events { get; } = new();

    /// <summary>
    /// Follows the stock directly and not the last load, so it turns false as soon as stock runs
    /// out or any card is up.
    /// </summary>
    public bool HasRewarded => _isInitialized && adverts is { HasAdverts: true, IsShowing: false };

    public bool HasInterstitial => _isInterstitialLoaded && !adverts.IsShowing;

    // House adverts are the same for everybody and need no network, so these settings change nothing.
    public void SetConsent(bool isGiven) { }

    public void SetMetadata(string key, string value) { }

    public void TrackNetworkState(bool isOn) { }

    public void ValidateIntegration() { }

    public void SetPaused(bool isPaused) { }

    public void Initialize(string appKey) => StandIns.Later(() =>
    {
        _isInitialized = true;
        Events.Initialized.Dispatch();
        LoadRewarded();
    });

    /// <summary>
    /// Reads the stock when the answer runs, unlike Load, which reads it at the call.
    /// </summary>
    public void LoadRewarded() =>
        StandIns.Later(() => (adverts.HasAdverts ? Events.RewardedAvailable : Events.RewardedUnavailable).Dispatch());

    /// <summary>
    /// The reward is raised before the closing, so a listener to the closing already knows whether
    /// one was earned. An early close raises the closing alone. Either way the next load follows.
    /// </summary>
    public void ShowRewarded() =>
        Show(hasReward: true, Events.RewardedOpened, Events.RewardedShowFailed, Events.RewardedClicked, isWatched =>
        {
            if (isWatched)
            {
                Events.RewardEarned.Dispatch();
            }

            Events.RewardedClosed.Dispatch();
            LoadRewarded();
        });

    public void LoadInterstitial() => Load(Events.InterstitialLoadFailed, () =>
    {
        _isInterstitialLoaded = true;
        Events.InterstitialReady.Dispatch();
    });

    /// <summary>
    /// The loaded flag is cleared before the attempt, so a failed show also uses up the load.
    /// </summary>
    public void ShowInterstitial()
    {
        _isInterstitialLoaded = false;
        Show(hasReward: false, Events.InterstitialOpened, Events.InterstitialShowFailed, Events.InterstitialClicked, _ =>
        {
            Events.InterstitialShown.Dispatch();
            Events.InterstitialClosed.Dispatch();
        });
    }

    /// <summary>
    /// A new banner replaces the old one when the load succeeds; a failed load leaves the old one
    /// in place.
    /// </summary>
    public void LoadBanner(BannerSize size, BannerPosition position) => Load(Events.BannerLoadFailed, () =>
    {
        DestroyBanner();
        _banner = StandIns.ShowOverGame(AdvertTemplates.Banner(size, position).Bind(out Button button));
        button.Clicked.AddListener(Events.BannerClicked.Dispatch);
        Events.BannerLoaded.Dispatch();
    });

    public void HideBanner() => _banner?.Hide();

    public void DestroyBanner()
    {
        _banner?.Destroy();
        _banner = null;
    }

    private void Load(Signal<string> failed, Action onLoaded) =>
        StandIns.Later(adverts.HasAdverts ? onLoaded : () => failed.Dispatch(HouseAdverts.NoStock));

    /// <summary>
    /// A refusal by the stock raises the failure event alone, and onClosed is then never called.
    /// </summary>
    private void Show(bool hasReward, Signal opened, Signal<string> failed, Signal clicked, Action<bool> onClosed)
    {
        if (!adverts.TryShow(hasReward, clicked.Dispatch, onClosed))
        {
            StandIns.Later(() => failed.Dispatch(HouseAdverts.ShowFailure));
            return;
        }

        StandIns.Later(() =>
        {
            opened.Dispatch();
            Events.ImpressionReady.Dispatch(new Impression("house", "card", hasReward ? "rewarded" : "interstitial", Revenue: 0));
        });
    }
}
