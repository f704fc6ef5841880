/*
 * Saves a bought flag for each gem slot, and their count, which also picks the next price.
 */
namespace Haversack.Game.Core;

/// <summary>The bag slots that the player has bought with gems.</summary>
public sealed class PlayerBagInfo : SavedRecord
{
    public const string KEY = "slot_bag_by_gem";

    public int amountSlotByGem;
    public List<bool> slotList = [];

    protected override string StorageKey => KEY;

    public static PlayerBagInfo Create(int slotCount) => LoadOrSave(new PlayerBagInfo { slotList = [.. new bool[slotCount]] });

    /// <summary>
    /// Call it once for a slot, as every call raises the count.
    /// </summary>
    public void BuySlot(int index)
    {
        slotList[index] = true;
        amountSlotByGem++;
        Save();
    }
}
