/*
 * Holds the silver and golden key counts under one storage key and saves them whenever keys are
 * added.
 */
namespace Haversack.Game.Core;

/// <summary>The saved counts of the player's chest keys.</summary>
public sealed class PlayerExchangeShopInfo : SavedRecord
{
    public const string KEY = "pl_exc_shop";

    public int currentSilverKey;
    public int currentGoldenKey;

    protected override string StorageKey => KEY;

    /// <summary>
    /// Without a saved record both counts start at zero, and nothing is written until keys are
    /// first added.
    /// </summary>
    public static PlayerExchangeShopInfo Create() => Load<PlayerExchangeShopInfo>(KEY) ?? new PlayerExchangeShopInfo();

    public void AddSliverKey(int amount)
    {
        currentSilverKey += amount;
        Save();
    }

    public void AddGoldenKey(int amount)
    {
        currentGoldenKey += amount;
        Save();
    }
}
