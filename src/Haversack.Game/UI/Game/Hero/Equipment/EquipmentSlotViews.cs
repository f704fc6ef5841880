/*
 * Ties a slot to a worn piece through an id kept in local storage, and reacts to the equip,
 * unequip and upgrade signals for its own equipment type. Hold is the path for a change: it saves
 * the id and runs Init, which looks the piece up among the worn ones and redraws. The piece's
 * share of the total stats is added after Hold and removed before it, because the share is worked
 * out from the piece held at that moment.
 */
namespace Haversack.Game.UI;

/// <summary>One of the hero's six slots. It stores which piece it holds, and moves that piece's share of the total stats.</summary>
public sealed class EquipmentSlotViews : Component
{
    public const string KEY = "eq_slot";
    public const int Empty = -1;

    public required EquipmentType equipmentTypeSlot;
    public required EquipmentIcon icon;
    public required SceneObject canUpgradeObj;
    public required SceneObject notEquip;
    public required RichText nameSlot;
    public required RichText levelTxt;
    public required Button myBtn;

    private EquipmentModel? _currentEquipmentModel;
    private RarityType _myRarityType;
    /// <summary>
    /// Null means that storage has not been read yet, which differs from Empty, a slot known to
    /// hold nothing.
    /// </summary>
    private int? _idEquip;

    public int IdEquip
    {
        get => _idEquip ??= LocalStorageUtils.GetInt(StorageKey, Empty);
        // Changes the value in memory only; Hold also writes it to storage.
        set => _idEquip = value;
    }

    public bool IsEnoughStoneToUpgrade => EquipmentData.Ins.IsCanUpgrade(equipmentTypeSlot);

    public bool IsEnoughGoldToUpgrade => EquipmentData.Ins.IsEnoughGoldToUpgrade(equipmentTypeSlot);

    public bool IsCanUpgrade => IsEnoughStoneToUpgrade && IsEnoughGoldToUpgrade;

    public float GetBuffBonusConflict => _currentEquipmentModel is { } piece ? EquipmentData.Ins.SlotBonus(piece) : 0;

    /// <summary>
    /// Saved slots are found by this text, so a change to KEY or to the name of an enum value loses
    /// them.
    /// </summary>
    private string StorageKey => $"{KEY}_{equipmentTypeSlot}";

    public void Init()
    {
        // A stored id that names no piece worn here reads as an empty slot, also after a new piece has been given that id.
        _currentEquipmentModel = EquipmentData.Ins.ListEquipmentEquipped
            .Find(piece => piece.id == IdEquip && piece.equipmentType == equipmentTypeSlot);
        // If id 7 is stored but no worn piece of this type has it, IdEquip becomes -1 here, while
        // storage keeps the 7 until the next Hold.
        IdEquip = _currentEquipmentModel?.id ?? Empty;
        _myRarityType = _currentEquipmentModel?.rarityType ?? RarityType.None;
        InitEquipmentViews();
    }

    public void InitEquipmentViews()
    {
        SetActiveObjByIdEquip();
        if (_currentEquipmentModel is { } piece)
        {
            icon.Draw(piece);
        }
        else
        {
            icon.DrawFrames(_myRarityType);
        }

        DrawLevel();
    }

    public void SetActiveObjByIdEquip()
    {
        icon.ShowPiece(IdEquip != Empty);
        notEquip.SetActive(IdEquip == Empty);
    }

    public void EquipEquipment(EquipmentType equipmentType, int id)
    {
        if (equipmentType != equipmentTypeSlot)
        {
            return;
        }

        if (_currentEquipmentModel is { } old)
        {
            // This slot hears the signal sent here too, and its UnequipEquipment takes the old
            // share off the totals. That has to happen before Hold replaces the piece.
            EquipmentData.Ins.UnEquip(old.id);
            GameSignal.UI.OnUnequipEquipment.Dispatch(old.equipmentType, old.id);
        }

        // Init finds the new piece only if it is already in ListEquipmentEquipped when the equip
        // signal arrives.
        Hold(id);
        _currentEquipmentModel?.AddModifierTotalStatInfo(GetBuffBonusConflict);
    }

    public void UnequipEquipment(EquipmentType equipmentType, int id)
    {
        if (equipmentType == equipmentTypeSlot)
        {
            // Must come before Hold, which sets the current piece to null and the bonus to 0.
            _currentEquipmentModel?.RemoveModifierTotalStatInfo(GetBuffBonusConflict);
            Hold(Empty);
        }
    }

    public void OnUpgradeEquipment(EquipmentType equipmentType)
    {
        if (equipmentType == equipmentTypeSlot)
        {
            DrawLevel();
        }
    }

    public void OnMyBtn()
    {
        if (_currentEquipmentModel is { } piece)
        {
            DetailEquipmentPopup.OpenViewAsync(popup => popup.Init(piece));
        }
    }

    protected override void OnFirstFrame()
    {
        myBtn.Clicked.AddListener(OnMyBtn);
        nameSlot.Text = $"{equipmentTypeSlot}";
    }

    protected override void OnEnabled()
    {
        Init();
        Listen(GameSignal.UI.OnEquipEquipment, EquipEquipment);
        Listen(GameSignal.UI.OnUnequipEquipment, UnequipEquipment);
        Listen(GameSignal.UI.OnUpgradeEquipment, OnUpgradeEquipment);
    }

    private void Hold(int id)
    {
        IdEquip = id;
        LocalStorageUtils.SetInt(StorageKey, id);
        Init();
    }

    private void DrawLevel()
    {
        canUpgradeObj.SetActive(IdEquip != Empty && IsCanUpgrade);
        // The level belongs to the slot's type and not to the piece. It counts from 0, so 0 reads
        // as Lv.1.
        levelTxt.Text = $"Lv.{EquipmentData.Ins.GetLevelEquipment(equipmentTypeSlot) + 1}";
    }
}
