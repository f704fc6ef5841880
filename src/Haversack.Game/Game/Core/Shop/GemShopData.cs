namespace Haversack.Game.Core;

/// <summary>The gem packs, and today's count of the adverts that pay for one of them.</summary>
public sealed class GemShopData : DataAssetSingleton<GemShopData>
{
    public const string KEY = "watch_ads_count_gem";

    public int maxAdsByDay = 2;
    public required List<GemShopPackInfo> packInfos;

    private readonly DailyCount _playerWatchAdsCount = new(KEY);

    public int PlayerWatchAdsCount => _playerWatchAdsCount.Value;

    public bool CanCollectGemFree => PlayerWatchAdsCount < maxAdsByDay;

    public void BuyPack(GemShopPackInfo packInfo, Action? onBuySuccess)
    {
        if (!packInfo.isByAds)
        {
            PlayerModel.PlayerGem.Value += packInfo.rewardCount;
            onBuySuccess?.Invoke();
        }
        else if (CanCollectGemFree)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.GEM, WatchAds + onBuySuccess);
        }
    }

    /// <summary>Counts an advert and grants the gems of the first advert pack.</summary>
    public void WatchAds()
    {
        _playerWatchAdsCount.Increase();
        PlayerModel.PlayerGem.Value += packInfos.First(pack => pack.isByAds).rewardCount;
    }
}
