namespace Haversack.Game.Core;

/// <summary>The stat that a gear kind gives at one rarity.</summary>
public sealed class StatWithRarityType
{
    public required RarityType rarityType;
    public required StatWithValue statWithValue;

    public float StatValue => statWithValue.value;
}
