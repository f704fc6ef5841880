namespace Haversack.Game.Core;

/// <summary>The saved gear: every owned piece, and the stones and level of each slot.</summary>
public sealed class PlayerEquipmentInfo : SavedRecord
{
    public const string KEY = "pl_eqm_info";

    public List<EquipmentModel> equipmentsHad = [];
    public List<int> stoneAmounts = ZeroForEachSlot();
    public List<int> levelEquipment = ZeroForEachSlot();

    /// <summary>The id of the next piece. It only grows, so no id is ever given twice.</summary>
    public int idEquipmentModel;
    public EquipmentModel equipmentModelForMemory = new();

    protected override string StorageKey => KEY;

    public static PlayerEquipmentInfo Create() => LoadOrSave(new PlayerEquipmentInfo());

    public EquipmentModel? GetEquipmentModelById(int idEquipment) => equipmentsHad.Find(piece => piece.id == idEquipment);

    public int GetLevelEquipment(EquipmentType type) => levelEquipment[(int)type];

    public int GetAmountStone(EquipmentType type) => stoneAmounts[(int)type];

    /// <summary>The stones that the slot's next level takes.</summary>
    public int NextLevel(EquipmentType type) => (2 * GetLevelEquipment(type)) + 2;

    /// <summary>The gold that the slot's next level takes.</summary>
    public int GoldForNextLevel(EquipmentType type) => (5 * GetLevelEquipment(type)) + 5;

    public bool IsCanUpgrade(EquipmentType type) => GetAmountStone(type) >= NextLevel(type);

    public bool IsEnoughGoldToUpgrade(EquipmentType type) => PlayerModel.PlayerGold.Value - GoldForNextLevel(type) >= new QZNumber(0);

    /// <summary>Spends the stones. Taking the gold and moving the piece's share of the totals are up to the caller.</summary>
    public void UpgradeEquipment(EquipmentType type)
    {
        if (IsCanUpgrade(type))
        {
            stoneAmounts[(int)type] -= NextLevel(type);
            levelEquipment[(int)type]++;
            Save();
        }
    }

    public void AddStone(EquipmentType type, int amount)
    {
        stoneAmounts[(int)type] += amount;
        Save();
    }

    public void Equip(int idEquip) => SetEquipped(idEquip, true);

    public void UnEquip(int idEquip) => SetEquipped(idEquip, false);

    public void AddEquipment(EquipmentModel piece)
    {
        piece.id = idEquipmentModel++;
        equipmentsHad.Add(piece);
        Save();
    }

    public void RemoveEquipment(int idRemove)
    {
        if (idRemove >= 0)
        {
            equipmentsHad.RemoveAll(piece => piece.id == idRemove);
            Save();
        }
    }

    private static List<int> ZeroForEachSlot() => [.. Enum.GetValues<EquipmentType>().Select(_ => 0)];

    private void SetEquipped(int idEquip, bool isEquip)
    {
        var piece = GetEquipmentModelById(idEquip) ?? throw new ArgumentOutOfRangeException(nameof(idEquip), idEquip, "No such piece.");
        equipmentModelForMemory = piece.Clone();
        piece.isEquip = isEquip;
        Save();
    }
}
