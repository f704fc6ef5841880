/*
 * Rolls a chest kind by weight, then writes that kind's tier and advert chances for the wave into
 * the chest item itself. They stay there until the next setup, so a chest has to be set up before
 * its weapon levels or advert copy are rolled.
 */
namespace Haversack.Game.Core;

/// <summary>The road chests and their rolls. The chances of better loot grow with the wave.</summary>
public sealed class ChestOpenData : DataAsset
{
    public required List<ChestOpenItem> chestOpenItems;

    /// <summary>By chest kind: the chance of an advert copy gained with each wave, in percent.</summary>
    public required List<float> coefficientRateBonus;

    private Dictionary<ChestType, ChestOpenItem>? _cachedAllChest;

    /// <summary>
    /// Built on first use; two items of the same kind would make ToDictionary throw.
    /// </summary>
    public Dictionary<ChestType, ChestOpenItem> Chest => _cachedAllChest ??= chestOpenItems.ToDictionary(chest => chest.chestType);

    /// <summary>
    /// At wave 0 the first chest gives tier 1 at 100 percent, and its advert chance comes from the
    /// hero's stat alone.
    /// </summary>
    public ChestOpenItem ChestOnBeginBattle()
    {
        SetupSilverChest(0);
        return Chest[ChestType.SilverChest];
    }

    public ChestOpenItem GetChestInfoGaCha(int wave)
    {
        var chestType = GaCha();
        SetupRate(chestType, wave);
        return Chest[chestType];
    }

    public ChestType GaCha() => WeightedRoll.ByPercent(chestOpenItems, chest => chest.rate).chestType;

    public bool IsCanGetRewardAds(ChestType chestType) => Chance.Range(0f, 100f) < Chest[chestType].RateBonusAds;

    public void SetupRate(ChestType chestType, int wave)
    {
        switch (chestType)
        {
            case ChestType.SilverChest:
                SetupSilverChest(wave);
                break;
            case ChestType.GoldenChest:
                SetupGoldenChest(wave);
                break;
            case ChestType.ChampionChest:
                SetupChampionChest(wave);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(chestType));
        }
    }

    public void SetupSilverChest(int wave) => SetRates(ChestType.SilverChest, wave, tier1: 100 - wave, tier3: 0);

    public void SetupGoldenChest(int wave) => SetRates(ChestType.GoldenChest, wave, tier1: (100 - wave) * 0.5f, tier3: 0);

    /// <summary>
    /// At wave 10 tier 1 gets 90 / 3 = 30, tier 3 a fixed 10 and tier 2 the remaining 60.
    /// </summary>
    public void SetupChampionChest(int wave) => SetRates(ChestType.ChampionChest, wave, tier1: (100 - wave) / 3f, tier3: 10);

    private void SetRates(ChestType chestType, int wave, float tier1, float tier3)
    {
        var chest = Chest[chestType];
        chest.SetupRateTier1(tier1);
        // Tier 2 takes what the others leave, so the three add up to 100.
        chest.SetupRateTier2(100 - tier3 - tier1);
        chest.SetupRateTier3(tier3);
        // The list is indexed by the enum value; a coefficient of 2 at wave 5 gives 10 percent.
        chest.SetupRateBonusAds(coefficientRateBonus[(int)chestType] * wave);
    }
}
