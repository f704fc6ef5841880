namespace Haversack.Game.Core;

/// <summary>How many stones of one slot a summon gave.</summary>
public sealed class GachaStoneViewInfo
{
    public EquipmentType equipmentType;
    public int amount;
}
