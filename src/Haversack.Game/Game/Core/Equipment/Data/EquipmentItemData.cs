namespace Haversack.Game.Core;

/// <summary>One gear kind, that is one slot of one set, with its main and secondary stat by rarity.</summary>
public sealed class EquipmentItemData : DataAsset
{
    public int idEquipment;
    public EquipmentType equipmentType;
    public EquipmentSetType equipmentSetType;
    public required Sprite modelEquipment;
    public List<StatWithRarityType> mainStats = [];
    public List<StatWithRarityType> secondaryStat = [];

    public StatWithRarityType GetMainStat(RarityType rarity) => mainStats[(int)rarity];

    public StatWithRarityType GetSecondaryStat(RarityType rarity) => secondaryStat[(int)rarity];
}
