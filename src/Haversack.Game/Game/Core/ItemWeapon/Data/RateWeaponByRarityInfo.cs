namespace Haversack.Game.Core;

/// <summary>The loot's rarity shares at one rarity level of the campaign.</summary>
public sealed class RateWeaponByRarityInfo
{
    public required List<RateWeaponByRarity> rateWeaponByRarityInfo;
}
