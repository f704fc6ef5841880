namespace Haversack.Game.Core;

/// <summary>The share of the loot, from 0 to 1, that has one rarity.</summary>
public sealed class RateWeaponByRarity
{
    public RarityType rarityType;
    public float rate;
}
