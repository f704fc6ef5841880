/*
 * Shows one piece of gear and acts on it through EquipmentData. Init stores the piece and Redraw
 * draws it in four steps, which an upgrade repeats in full and equipping repeats only for the
 * buttons. The level, the stones and the gold price belong to the slot, while the rarity and the
 * stats belong to the piece. After each change a signal with the slot, or with the piece when
 * converting, tells the rest of the game.
 */
namespace Haversack.Game.UI;

/// <summary>A piece of gear with its stats. Here it is equipped, unequipped or sent to be converted, and its slot is upgraded.</summary>
public sealed class DetailEquipmentPopup : UIPopup<DetailEquipmentPopup>
{
    /// <summary>
    /// This gives "GachaResultSlot_lv2", a clip name shared with the summon results, so animUpgrade
    /// has to hold a clip of that name.
    /// </summary>
    public static readonly string UpgradeClip = GachaItemView.ClipName(2);

    public required EquipmentIcon icon;
    public required SceneObject canUpgradeObj;
    public required RichText nameTxt;
    public required RichText levelTxt;
    public required ClipPlayer animUpgrade;
    public required Image iconStone;
    public required RichText detailLevelTxt;
    public required RichText priceStoneTxt;
    public required RichText priceGoldTxt;
    public required StatViewInEquipment mainStatView;
    public required StatViewInEquipment secondaryStatView;
    public required Image iconSet;
    public List<StatViewInEquipment> statBonusView = [];
    public required Button convertBtn;
    public required Button closeBtn;
    public required CustomSelectButton upgradeBtn;
    public required CustomSelectButton equipBtn;
    public required RichText equipTxt;

    /// <summary>
    /// A blank model until Init, so the properties that read it never meet null at the start.
    /// </summary>
    private EquipmentModel _currentEquipmentModel = new();
    private RarityType _myRarityType;

    public bool IsEnoughStoneToUpgrade => Gear.IsCanUpgrade(Slot);

    public bool IsEnoughGoldToUpgrade => Gear.IsEnoughGoldToUpgrade(Slot);

    public bool IsCanUpgrade => IsEnoughStoneToUpgrade && IsEnoughGoldToUpgrade;

    public float GetBuffBonusConflict => Gear.SlotBonus(_currentEquipmentModel);

    private static EquipmentData Gear => EquipmentData.Ins;

    private EquipmentType Slot => _currentEquipmentModel.equipmentType;

    /// <summary>
    /// The stored level starts at zero, so a slot at level 0 is shown as level 1.
    /// </summary>
    private int ShownLevel => Gear.GetLevelEquipment(Slot) + 1;

    /// <summary>
    /// Worked out from the slot's data at each read, so its value can change as soon as the slot is
    /// upgraded.
    /// </summary>
    private int GoldPrice => Gear.PlayerEquipmentInfo.GoldForNextLevel(Slot);

    public void Init(EquipmentModel equipmentModel)
    {
        _currentEquipmentModel = equipmentModel;
        _myRarityType = equipmentModel.rarityType;
        Redraw();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Equipment.EQUIP_POPUP_OPEN);
    }

    public void InitEquipmentViews()
    {
        icon.Draw(_currentEquipmentModel);
        canUpgradeObj.SetActive(IsCanUpgrade);
        // Cuts the last three characters of the set's name whatever they are, so each value of
        // that enum needs to end in "Set".
        nameTxt.Text = $"{_currentEquipmentModel.equipmentSetType.ToString()[..^"Set".Length]} {Slot}";
        levelTxt.Text = $"Lv.{ShownLevel}";
    }

    public void InitStatView()
    {
        var subStats = _currentEquipmentModel.poolSubStat;
        // The slot's bonus raises the main stat only: a bonus of 0.1 shows the value times 1.1.
        // The secondary and bonus stats are shown as they are.
        Fill(mainStatView, _currentEquipmentModel.mainStat, GetBuffBonusConflict + 1);
        Fill(secondaryStatView, _currentEquipmentModel.secondaryStat);
        iconSet.Sprite = SpriteLoaders.Ins.GetIconSetImg(_currentEquipmentModel.equipmentSetType);
        // Rows used by the previous piece would stay visible if this piece has fewer bonus stats,
        // so they are hidden before the needed ones are filled. Stats beyond the number of rows
        // are not shown.
        statBonusView.ForEach(row => row.Hide());
        foreach (var (row, stat) in statBonusView.Zip(subStats))
        {
            Fill(row, stat);
            row.Show();
        }
    }

    public void InitViewBtn()
    {
        upgradeBtn.IsSelect = IsCanUpgrade;
        equipBtn.IsSelect = !_currentEquipmentModel.isEquip;
        equipTxt.Text = _currentEquipmentModel.isEquip ? "Unequip" : "Equip";
    }

    public void InitLevelZone()
    {
        var stones = Gear.GetAmountStone(Slot);
        var gold = PlayerModel.PlayerGold.Value;
        // The owned amount is coloured only when it falls short of the price.
        var ownedStones = IsEnoughStoneToUpgrade ? $"{stones}" : GetColorNotEnough(new QZNumber(stones));
        var ownedGold = IsEnoughGoldToUpgrade ? $"{gold}" : GetColorNotEnough(gold);
        iconStone.Sprite = SpriteLoaders.Ins.GetIconStoneImg(Slot);
        // With a stored level of 4 this reads 5, an arrow icon slot and 6, because
        // GetColorDetailLevel adds one to the shown level it is given.
        detailLevelTxt.Text = $"Level Up {ShownLevel} <size=35><sprite index=0></size> {GetColorDetailLevel(ShownLevel)}";
        priceStoneTxt.Text = $"{ownedStones}/{Gear.NextLevel(Slot)}";
        priceGoldTxt.Text = $"{ownedGold}/{GoldPrice}<size=40><sprite index=0></size>";
    }

    public string GetColorDetailLevel(int level) => $"{level + 1}".ToColor("#F8D52E");

    public string GetColorNotEnough(QZNumber price) => $"{price}".ToColor("#F7807F");

    public StatName CurrentStatName(StatInfoType stat) => StatText.Of(stat);

    public string GetValue(float value) => StatText.Percent(value);

    public void OnConvertBtn()
    {
        // A worn piece is refused with a message, and the popup stays open so that it can be
        // unequipped first.
        if (_currentEquipmentModel.isEquip)
        {
            Toast.Show("Equipment is Equip", 1.3f, 0);
            return;
        }

        GameSignal.UI.OnUnConvertByPopup.Dispatch(_currentEquipmentModel);
        GameController.LstIDOnConvertOrFuse.Add(_currentEquipmentModel.id);
        OnClosePopup();
    }

    public void OnUpgradeBtn()
    {
        // The button's look follows the same condition, but the check is repeated here so that a
        // press alone cannot buy an upgrade.
        if (!IsCanUpgrade)
        {
            return;
        }

        // The gold must go before UpgradeEquipment, since GoldPrice would afterwards be read for
        // the level after the one being bought.
        PlayerModel.PlayerGold.Value -= GoldPrice;

        // The level belongs to the slot, so the worn piece gains from it even when another one is shown.
        var worn = Gear.ListEquipmentEquipped.Find(piece => piece.equipmentType == Slot);
        // The bonus must be removed at its old size, before the level changes. If it goes from
        // 0.10 to 0.12, 0.10 is taken out and 0.12 put in; removing it after the upgrade would
        // leave the totals wrong. With nothing worn in the slot both steps are skipped.
        worn?.RemoveModifierTotalStatInfo(Gear.SlotBonus(worn));
        Gear.UpgradeEquipment(Slot);
        worn?.AddModifierTotalStatInfo(Gear.SlotBonus(worn));

        Redraw();
        animUpgrade.Show();
        animUpgrade.Play(UpgradeClip);
        GameSignal.UI.OnUpgradeEquipment.Dispatch(Slot);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Equipment.EQUIP_UPGRADE_SUCCESS);
    }

    public void OnEquipBtn()
    {
        var id = _currentEquipmentModel.id;
        if (_currentEquipmentModel.isEquip)
        {
            Gear.UnEquip(id);
            GameSignal.UI.OnUnequipEquipment.Dispatch(Slot, id);
        }
        else
        {
            Gear.Equip(id);
            GameSignal.UI.OnEquipEquipment.Dispatch(Slot, id);
            AnalyticsUtils.LogEventsAPI(
                AnalyticsEvent.Equipment.EQUIP_EQUIPMENT,
                new() { [AnalyticsEvent.Param.TYPE] = $"{Slot}", [AnalyticsEvent.Param.LEVEL] = $"{_myRarityType}" });
        }

        // Only the buttons need redrawing, because the slot's level and prices do not depend on
        // what is worn.
        InitViewBtn();
    }

    public void OnClosePopup()
    {
        // Put away here so that the upgrade effect is not still showing when the popup opens
        // again.
        animUpgrade.Hide();
        Close();
    }

    protected override void OnFirstFrame()
    {
        convertBtn.Clicked.AddListener(OnConvertBtn);
        upgradeBtn.onClick.AddListener(OnUpgradeBtn);
        equipBtn.onClick.AddListener(OnEquipBtn);
        closeBtn.Clicked.AddListener(OnClosePopup);
    }

    private void Redraw()
    {
        InitEquipmentViews();
        InitStatView();
        InitViewBtn();
        InitLevelZone();
    }

    /// <summary>
    /// The factor is applied before the value is formatted, and the default of 1 leaves it
    /// unchanged.
    /// </summary>
    private void Fill(StatViewInEquipment row, StatWithValue stat, float factor = 1)
    {
        var name = CurrentStatName(stat.statInfoType);
        row.Init(name.iconStat, name.urNameStat, GetValue(stat.value * factor));
    }
}
