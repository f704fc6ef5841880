namespace Haversack.Game.Core;

/// <summary>A chest's chances for the current wave. The tier rows are the chest's own, not copies.</summary>
public sealed class ChestOpenItemInfoRate
{
    public required List<RateTierWeaponOnChest> rateTier;

    /// <summary>The chance, in percent, that the loot row also offers an advert copy.</summary>
    public float rateBonusAds;

    public static ChestOpenItemInfoRate Create(List<RateTierWeaponOnChest> rateTiers) => new() { rateTier = rateTiers };

    public void SetupRateTier1(float value) => rateTier[0].rate = value;

    public void SetupRateTier2(float value) => rateTier[1].rate = value;

    public void SetupRateTier3(float value) => rateTier[2].rate = value;

    public void SetupRateBonusAds(float value) => rateBonusAds = value;

    /// <summary>Rolls the level of one weapon.</summary>
    public int GaCha() => WeightedRoll.ByPercent(rateTier, tier => tier.rate).rarityTypeWeapon;
}
