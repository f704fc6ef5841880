namespace Haversack.Workbench.Autoplay;

/// <summary>What the player spends gems on.</summary>
public enum GemUse
{
    BagSlot,
    Gold,
    GoldenChest,
}
