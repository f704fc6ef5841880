/*
 * Holds the signals through which a mediation service reports back. MediationAds adds its
 * listeners during Initialize, after the service's own Initialize call, which works because events
 * arrive only after the call that caused them.
 */
namespace Haversack.Game.SDK;

/// <summary>What a mediation service announces, on the main thread and after the call that asked. Failures carry their text.</summary>
public sealed class MediationEvents
{
    public readonly Signal Initialized = new();
    public readonly Signal<Impression> ImpressionReady = new();

    public readonly Signal RewardedAvailable = new();
    public readonly Signal RewardedUnavailable = new();
    public readonly Signal RewardedOpened = new();
    public readonly Signal<string> RewardedShowFailed = new();
    public readonly Signal RewardedClicked = new();
    /// <summary>
    /// Separate from RewardedClosed: this one pays out, while closing only resets the show flag.
    /// </summary>
    public readonly Signal RewardEarned = new();
    public readonly Signal RewardedClosed = new();

    public readonly Signal InterstitialReady = new();
    public readonly Signal<string> InterstitialLoadFailed = new();
    public readonly Signal InterstitialOpened = new();
    public readonly Signal<string> InterstitialShowFailed = new();
    public readonly Signal InterstitialClicked = new();
    /// <summary>
    /// Runs the completion, restarts the pause between interstitials and requests the next one.
    /// </summary>
    public readonly Signal InterstitialShown = new();
    public readonly Signal InterstitialClosed = new();

    public readonly Signal BannerLoaded = new();
    public readonly Signal<string> BannerLoadFailed = new();
    public readonly Signal BannerClicked = new();
}
