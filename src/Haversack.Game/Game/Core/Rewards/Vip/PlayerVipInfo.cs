namespace Haversack.Game.Core;

/// <summary>The saved VIP rank, and all the adverts ever counted for it.</summary>
public sealed class PlayerVipInfo
{
    public int totalWatchAds;
    public int level;
}
