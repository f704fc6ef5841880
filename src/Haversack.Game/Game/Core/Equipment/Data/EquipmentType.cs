namespace Haversack.Game.Core;

/// <summary>The gear slots. Saves hold the numbers.</summary>
public enum EquipmentType
{
    Helm,
    Armor,
    Gloves,
    Boots,
    Book,
    Jewel,
}
