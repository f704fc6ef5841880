namespace Haversack.Game.Core;

/// <summary>The gear kinds and tables, and the way in to the player's gear. Summons and CSV import have files of their own.</summary>
public sealed partial class EquipmentData : DataAssetSingleton<EquipmentData>
{
    /// <summary>Slot by slot, and within a slot set by set.</summary>
    public required List<EquipmentItemData> equipmentItems;
    public List<PoolSubStat> poolSubStats = [];

    /// <summary>By rarity: the share by which each slot level raises the main stat.</summary>
    public required List<ConflictValueWithRarity> buffBonus;

    /// <summary>By rarity: the stones that converting a piece returns.</summary>
    public required List<ConflictValueWithRarity> convertEquipments;
    public required List<ConflictValueWithRarity> rateSilverSummonEquipment;
    public required List<ConflictValueWithRarity> rateGoldenSummonEquipment;

    /// <summary>The chance, from 0 to 1, that the clover set lifts the first loot weapon to the top level.</summary>
    public required float percentForCloverSet;

    private PlayerEquipmentInfo? _playerEquipmentInfo;
    private Dictionary<(EquipmentType, EquipmentSetType), EquipmentItemData>? _cacheEquipmentDic;

    public PlayerEquipmentInfo PlayerEquipmentInfo => _playerEquipmentInfo ??= PlayerEquipmentInfo.Create();

    public List<EquipmentModel> ListEquipmentEquipped => PlayerEquipmentInfo.equipmentsHad.FindAll(piece => piece.isEquip);

    public Dictionary<(EquipmentType, EquipmentSetType), EquipmentItemData> EquipmentDictionary =>
        _cacheEquipmentDic ??= equipmentItems.ToDictionary(kind => (kind.equipmentType, kind.equipmentSetType));

    public EquipmentModel? GetEquipmentModelById(int idEquipment) => PlayerEquipmentInfo.GetEquipmentModelById(idEquipment);

    public Sprite IconModelEquipment(EquipmentType type, EquipmentSetType set) => EquipmentDictionary[(type, set)].modelEquipment;

    public int GetAmountStoneConvert(RarityType rarity) => (int)convertEquipments[(int)rarity].conflictValue;

    public float GetBuffBonusConflictByRarityType(RarityType rarity) => buffBonus[(int)rarity].conflictValue;

    /// <summary>The share by which the level of its slot raises a piece's main stat.</summary>
    public float SlotBonus(EquipmentModel piece) =>
        GetBuffBonusConflictByRarityType(piece.rarityType) * GetLevelEquipment(piece.equipmentType);

    public int GetLevelEquipment(EquipmentType type) => PlayerEquipmentInfo.GetLevelEquipment(type);

    public int GetAmountStone(EquipmentType type) => PlayerEquipmentInfo.GetAmountStone(type);

    public int NextLevel(EquipmentType type) => PlayerEquipmentInfo.NextLevel(type);

    public bool IsCanUpgrade(EquipmentType type) => PlayerEquipmentInfo.IsCanUpgrade(type);

    public bool IsEnoughStoneToUpgrade(EquipmentType type) => IsCanUpgrade(type);

    public bool IsEnoughGoldToUpgrade(EquipmentType type) => PlayerEquipmentInfo.IsEnoughGoldToUpgrade(type);

    public void UpgradeEquipment(EquipmentType type) => PlayerEquipmentInfo.UpgradeEquipment(type);

    public void AddStone(EquipmentType type, int amount) => PlayerEquipmentInfo.AddStone(type, amount);

    /// <summary>Whether the slot of some equipped piece can be paid for.</summary>
    public bool CanUpgrade() => PlayerEquipmentInfo.equipmentsHad.Exists(piece =>
        piece.isEquip && IsEnoughStoneToUpgrade(piece.equipmentType) && IsEnoughGoldToUpgrade(piece.equipmentType));

    public void Equip(int idEquip) => PlayerEquipmentInfo.Equip(idEquip);

    public void UnEquip(int idEquip) => PlayerEquipmentInfo.UnEquip(idEquip);

    /// <summary>Whether some gear is worn and all of it is of one set. Asked at every kill, so it allocates nothing.</summary>
    public bool IsEnoughSet(EquipmentSetType currentSet)
    {
        var wearsSet = false;
        foreach (var piece in PlayerEquipmentInfo.equipmentsHad)
        {
            if (piece.isEquip && piece.equipmentSetType != currentSet)
            {
                return false;
            }

            wearsSet |= piece.isEquip;
        }

        return wearsSet;
    }

    public void AddModifier() => ListEquipmentEquipped.ForEach(piece => piece.AddModifierTotalStatInfo(SlotBonus(piece)));

    public void RemoveModifier() => ListEquipmentEquipped.ForEach(piece => piece.RemoveModifierTotalStatInfo(SlotBonus(piece)));
}
