namespace Haversack.Game.Core;

/// <summary>Sets the rewards that run on time and adverts going when the main scene starts.</summary>
public sealed class StartUp : Component
{
    public required OnlineRewardData onlineRewardData;
    public required List<BlessingDataSO> blessings;
    public required VipDataSO vipData;

    public void SetOnlineTime(int v) => onlineRewardData.PlayerOnlineReward.currentOnlineSecond = v;

    protected override void OnCreated() => vipData.Load();

    protected override void OnEnabled() => Listen(GameSignal.Ads.OnWatchRewardAdsComplete, vipData.WatchAds);

    protected override void OnFirstFrame()
    {
        onlineRewardData.OnStartGame();

        // No sooner, since an active blessing adds to the hero's totals, which are built earlier in this frame.
        blessings.ForEach(blessing => blessing.Load());
    }
}
