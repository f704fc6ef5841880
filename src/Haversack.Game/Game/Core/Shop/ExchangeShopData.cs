namespace Haversack.Game.Core;

/// <summary>The exchange: its packs, the prices of the summons, the player's keys and today's stone adverts.</summary>
public sealed class ExchangeShopData : DataAssetSingleton<ExchangeShopData>
{
    public const string KEY = "watch_ads_count_stone";

    public required List<ExchangeShopPackInfo> packInfos;
    public int levelUnlock;
    public int maxAdsByDay = 3;

    /// <summary>The gems that open a golden chest without a key.</summary>
    public required int priceGolden;
    public readonly Signal OnWatchAds = new();
    public readonly Signal OnOpenChest = new();

    /// <summary>The price in gems by the number of batches of ten stones.</summary>
    public readonly Dictionary<int, int> gachaStonePrices = new() { [1] = 100, [10] = 950 };

    private readonly DailyCount _playerWatchAdsCount = new(KEY);
    private PlayerExchangeShopInfo? _playerExchangeShopInfo;

    public PlayerExchangeShopInfo PlayerExchangeShopInfo => _playerExchangeShopInfo ??= PlayerExchangeShopInfo.Create();

    public int PlayerWatchAdsCount => _playerWatchAdsCount.Value;

    public bool CanCollectStoneFree => PlayerWatchAdsCount < maxAdsByDay;

    public bool CanOpenSilverChest => PlayerExchangeShopInfo.currentSilverKey > 0;

    public bool CanOpenGoldenChest => PlayerExchangeShopInfo.currentGoldenKey > 0;

    /// <summary>Grants a pack of keys.</summary>
    public void BuyPack(ExchangeShopPackInfo packInfo, Action? onBuySuccess)
    {
        if (packInfo.exchangeShopPackType == ExchangeShopPackType.SliverKey)
        {
            PlayerExchangeShopInfo.AddSliverKey(packInfo.rewardCount);
        }
        else if (packInfo.exchangeShopPackType == ExchangeShopPackType.GoldenKey)
        {
            PlayerExchangeShopInfo.AddGoldenKey(packInfo.rewardCount);
        }

        onBuySuccess?.Invoke();
    }

    public void BuyGoldByGem(ExchangeShopPackInfo packInfo, Action? onBuySuccess)
    {
        if (Gems.TrySpend(packInfo.priceBuyGold))
        {
            PlayerModel.PlayerGold.Value += packInfo.rewardCount;
            onBuySuccess?.Invoke();
        }
    }

    public void WatchAds()
    {
        _playerWatchAdsCount.Increase();
        OnWatchAds.Dispatch();
    }
}
