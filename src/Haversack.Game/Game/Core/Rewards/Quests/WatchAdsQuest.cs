namespace Haversack.Game.Core;

/// <summary>Counts rewarded adverts that were watched to their end.</summary>
public sealed class WatchAdsQuest : SignalQuest
{
    protected override Signal Counted => GameSignal.Ads.OnWatchRewardAdsComplete;

    public override string QuestDescription() => $"Watch {valueToComplete} Ads";
}
