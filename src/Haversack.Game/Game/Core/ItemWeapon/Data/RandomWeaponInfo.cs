namespace Haversack.Game.Core;

/// <summary>One weapon offered in the loot row.</summary>
public sealed class RandomWeaponInfo
{
    public bool isLucky;

    /// <summary>A copy of a weapon on the bag, which a rewarded advert unlocks.</summary>
    public bool isAdsBonus;
    public int level;
    public required DataItemWeapon dataItemWeapon;
}
