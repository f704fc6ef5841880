namespace Haversack.Game.Core;

/// <summary>What an exchange pack gives.</summary>
public enum ExchangeShopPackType
{
    Gold,
    SliverKey,
    GoldenKey,
}
