namespace Haversack.Game.Core;

/// <summary>A number that depends on a rarity: a bonus, a count of stones or a weight, according to the table it is in.</summary>
public sealed class ConflictValueWithRarity
{
    public RarityType rarityType;
    public float conflictValue;
}
