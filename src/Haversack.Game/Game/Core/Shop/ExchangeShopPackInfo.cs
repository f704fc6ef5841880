namespace Haversack.Game.Core;

/// <summary>One pack of gold or keys.</summary>
public sealed class ExchangeShopPackInfo
{
    public required ExchangeShopPackType exchangeShopPackType;
    public required int rewardCount;

    /// <summary>The price of a gold pack, in gems.</summary>
    public int priceBuyGold;
    public required string description;
}
