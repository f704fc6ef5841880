namespace Haversack.Game.Core;

/// <summary>One pack of gems.</summary>
public sealed class GemShopPackInfo
{
    public bool isByAds;
    public required int rewardCount;
    public required string description;
}
