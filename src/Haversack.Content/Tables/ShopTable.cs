/*
 * Keeps three independent tables, for the exchange shop, the gem shop and the special hero packs,
 * each with its own property. DataTables lists the first two but not the special one. HeroPack
 * builds the special packs from the ids in HeroTable.
 */
namespace Haversack.Content.Tables;

/// <summary>The packs and prices of the three shops.</summary>
public static class ShopTable
{
    /// <summary>
    /// Gold packs carry their own price and get better with size: 200 for 20 is 10 gold a unit, 900
    /// for 80 is 11.25 and 3000 for 240 is 12.5. Keep that order when changing a price. The key
    /// packs leave priceBuyGold unset.
    /// </summary>
    private static readonly RunStatic<ExchangeShopData> ExchangeTable = new(() => new ExchangeShopData
    {
        priceGolden = 60,
        packInfos =
        [
            new() { exchangeShopPackType = ExchangeShopPackType.SliverKey, rewardCount = 5, description = "Silver Keys" },
            new() { exchangeShopPackType = ExchangeShopPackType.GoldenKey, rewardCount = 3, description = "Golden Keys" },
            new() { exchangeShopPackType = ExchangeShopPackType.Gold, rewardCount = 200, priceBuyGold = 20, description = "Pile of Gold" },
            new() { exchangeShopPackType = ExchangeShopPackType.Gold, rewardCount = 900, priceBuyGold = 80, description = "Sack of Gold" },
            new() { exchangeShopPackType = ExchangeShopPackType.Gold, rewardCount = 3000, priceBuyGold = 240, description = "Gold Hoard" },
        ],
    });

    /// <summary>
    /// Only the first pack is marked as paid for by advert.
    /// </summary>
    private static readonly RunStatic<GemShopData> GemTable = new(() => new GemShopData
    {
        packInfos =
        [
            new() { isByAds = true, rewardCount = 30, description = "Daily Gems" },
            new() { rewardCount = 20, description = "Handful of Gems" },
            new() { rewardCount = 80, description = "Pouch of Gems" },
            new() { rewardCount = 200, description = "Chest of Gems" },
            new() { rewardCount = 500, description = "Cart of Gems" },
        ],
    });

    /// <summary>
    /// The packs open at rising chapter indexes, 1, 3 and 5, with rising gold and gems.
    /// </summary>
    private static readonly RunStatic<SpecialShopData> SpecialTable = new(() => new SpecialShopData
    {
        packInfos =
        [
            HeroPack(SpecialShopPackType.MinerPack, chapterIndex: 1, gold: 500, gems: 50, HeroTable.MinerId),
            HeroPack(SpecialShopPackType.CommanderPack, chapterIndex: 3, gold: 1000, gems: 100, HeroTable.CommanderId),
            HeroPack(SpecialShopPackType.SpecialPack, chapterIndex: 5, gold: 3000, gems: 300, HeroTable.KnightId, HeroTable.WitchId),
        ],
        unlockGameSpeedInfos = [new() { unlockSpeedCount = SpecialShopData.UnlockedSpeed }],
    });

    public static ExchangeShopData Exchange => ExchangeTable.Value;

    public static GemShopData Gem => GemTable.Value;

    public static SpecialShopData Special => SpecialTable.Value;

    /// <summary>
    /// The ids come last as params, so a pack can hold one hero or several, as SpecialPack does
    /// with the Knight and the Witch.
    /// </summary>
    private static SpecialShopPackInfo HeroPack(SpecialShopPackType type, int chapterIndex, int gold, int gems, params int[] ids) => new()
    {
        specialShopPackType = type,
        idHero = [.. ids],
        levelUnlockPack = chapterIndex,
        rewardCountGold = gold,
        rewardCountGem = gems,
    };
}
