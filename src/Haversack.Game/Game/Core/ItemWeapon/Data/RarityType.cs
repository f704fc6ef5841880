namespace Haversack.Game.Core;

/// <summary>The rarity of a weapon or a gear piece, in rising order. Saves hold the numbers.</summary>
public enum RarityType
{
    Common,
    UnCommon,
    Rare,
    Epic,
    Legend,
    None,
}
