namespace Haversack.Workbench.Autoplay;

/// <summary>Shares the gems about evenly among their uses, by always saving for the one that has had least.</summary>
public sealed class GemBudget
{
    private readonly Dictionary<GemUse, int> _spent = Enum.GetValues<GemUse>().ToDictionary(use => use, _ => 0);

    /// <summary>The smallest pack: gold at once does more than a better rate later.</summary>
    public static ExchangeShopPackInfo GoldPack =>
        ExchangeShopData.Ins.packInfos.First(pack => pack.exchangeShopPackType == ExchangeShopPackType.Gold);

    private GemUse Next => _spent.Keys.Where(IsOnSale).MinBy(use => _spent[use] + Price(use));

    /// <summary>Whether it is this use's turn, and the gems are there.</summary>
    public bool Allows(GemUse use) => use == Next && Gems.CanAfford(Price(use));

    /// <summary>Makes the purchase for as long as it is allowed.</summary>
    public void SpendOn(GemUse use, Action buy)
    {
        while (Allows(use))
        {
            _spent[use] += Price(use);
            buy();
        }
    }

    private static bool IsOnSale(GemUse use) =>
        use != GemUse.BagSlot || BagTable.Data.AmountSlotByGem < BagTable.Data.priceGemBagSlot.Count;

    private static int Price(GemUse use) => use switch
    {
        GemUse.BagSlot => Maths.RoundToInt(BagSlot.CostUpgrade.ToFloat()),
        GemUse.Gold => GoldPack.priceBuyGold,
        _ => ExchangeShopData.Ins.priceGolden,
    };
}
