namespace Haversack.Game.Core;

/// <summary>A summoned gear piece, as the result popup shows it.</summary>
public sealed class GachaItemViewInfo
{
    public required RarityType rarityType;
    public required EquipmentSetType equipmentSetType;
    public required Sprite dropIcon;
}
