/*
 * Sells stat rolls and hands out the weapons they earn, with UpgradeLabData holding the state and
 * the rules. A roll takes gold, draws an entry and opens a popup; only when that closes does
 * WhenClosePopupStat announce the result, turn to its page and refresh the price. Collecting a
 * weapon follows the same pattern with its own popup. Both share _isPressedBtn, which blocks a
 * second press until the popup's callback clears it.
 */
namespace Haversack.Game.UI;

/// <summary>The lab tab: the pages of stat cards, the button that buys a roll, and the track of weapons that rolls earn.</summary>
public sealed class UpgradeLabScreen : BaseView
{
    private const int FlyingStatIcons = 5;

    public required List<SiteStatView> siteStatViews;
    public required SceneObject siteProcessWeapon;
    public required Image iconWeapon;
    public required Image fillProcess;
    public required RichText txtProcess;
    public required RichText detailProcessTxt;
    public required CustomSelectButton rollStatBtn;
    public required Button collectWeaponBtn;
    public required RichText costRollTxt;
    public required Pager pageSnap;
    public required Image iconWeaponOncollectWeaponBtn;

    /// <summary>
    /// Set by a roll or a collection and cleared when its popup closes or by Init, so one of them
    /// runs at a time.
    /// </summary>
    private bool _isPressedBtn;
    /// <summary>
    /// The entry of the last roll, kept for WhenClosePopupStat, which takes no argument.
    /// </summary>
    private LabInfo? _currentLabInfo;

    public DataItemWeapon CurrentWeaponInProcess => Lab.ItemWeaponUnlock();

    public float ExpProcess => Lab.ExpToUnlockWeapon;

    public string ExpToUnlockWeaponTxt => Lab.ExpToUnlockWeaponTxt;

    public float CostRollStat => Lab.CostRollStat;

    public float CostRollStatForLog => Lab.CostRollStatForLog;

    public bool CanRollStat => Lab.CanRollStat;

    private static UpgradeLabData Lab => UpgradeLabData.Ins;

    private Sprite WeaponPicture => CurrentWeaponInProcess.model[DataItemWeapon.MaxLevel];

    public override void ShowViews()
    {
        Init();
        Open();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.NAV_LIB_OPEN);
    }

    public void Init()
    {
        _isPressedBtn = false;
        InitProcessWeapon();
        foreach (var (tier, page) in siteStatViews.Index())
        {
            // The position in the list is cast to the tier, so the pages must stand in the order
            // of the LabType values.
            page.Init(Lab.GetListLabInfoByLabType((LabType)tier));
        }

        ShowPrice();
    }

    public void InitProcessWeapon()
    {
        // With no weapon left to earn, the track is hidden and the weapon in progress is not read.
        if (Lab.IsUnlockAllWeapon)
        {
            siteProcessWeapon.Hide();
            return;
        }

        iconWeapon.Sprite = WeaponPicture;
        SetupProcessWeaponText();
    }

    public void SetupProcessWeaponText()
    {
        iconWeaponOncollectWeaponBtn.Sprite = WeaponPicture;
        fillProcess.FillAmount = ExpProcess;
        txtProcess.Text = ExpToUnlockWeaponTxt;
        // ExpProcess is the share already earned, so the rest of it times RollsPerWeapon is the
        // number of rolls left: at 0.75, a quarter of RollsPerWeapon remains.
        detailProcessTxt.Text = $"{UpgradeLabData.RollsPerWeapon * (1 - ExpProcess)} time more to\nunlock reward.";
        collectWeaponBtn.Object.SetActive(ExpProcess >= 1);
    }

    public void OnRollStatButton()
    {
        if (!CanRollStat || _isPressedBtn)
        {
            return;
        }

        _isPressedBtn = true;
        // The gold is taken before the roll, so the price paid is the one that CanRollStat was
        // checked against.
        PlayerModel.PlayerGold.Value -= CostRollStat;
        var raised = _currentLabInfo = Lab.GetResultGaCha();
        CollectWeaponPopup.OpenViewAsync(popup => popup.InitWithStat(raised, WhenClosePopupStat));
        // The roll may have moved the track on, so it is redrawn now, while the cards and the
        // price wait for the popup to close.
        InitProcessWeapon();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Library.LIB_LEARN, new() { [AnalyticsEvent.Param.COST] = CostRollStatForLog });
        if (raised.statInfoType == StatInfoType.BackpackSize)
        {
            AnalyticsUtils.LogEventsAPI(
                AnalyticsEvent.Library.LIB_LEARN_BAG_PACK, new() { [AnalyticsEvent.Param.LEVEL] = raised.CurrentLevel });
        }
    }

    public void WhenClosePopupStat()
    {
        var raised = _currentLabInfo ?? throw new InvalidOperationException("Nothing has been rolled yet.");
        _isPressedBtn = false;
        // Sent only now, so that a card is turned over after the player has seen the result in the
        // popup.
        GameSignal.UI.OnRollStatDone.Dispatch(raised.statInfoType);
        // Uses the same numbering as Init: the tier's value is the page's position.
        pageSnap.GoToPage((int)raised.labType);
        ShowPrice();
        ItemMoveToDestinationSpawner.SpawnCountItemsSetModel(raised.iconStat, DestinationType.StatPoint, FlyingStatIcons, Vector3.Zero);
    }

    public void OnCollectWeaponBtn()
    {
        if (_isPressedBtn)
        {
            return;
        }

        _isPressedBtn = true;
        // Taken before UnlockWeapon, because the popup's callback may run after it, when the
        // weapon in progress can already be the next one.
        var picture = WeaponPicture;
        CollectWeaponPopup.OpenViewAsync(popup => popup.InitWithWeapon(picture, WhenClosePopupWeapon));
        CurrentWeaponInProcess.UnlockWeapon();
        InitProcessWeapon();
    }

    public void WhenClosePopupWeapon() => _isPressedBtn = false;

    protected override void OnFirstFrame()
    {
        rollStatBtn.onClick.AddListener(OnRollStatButton);
        collectWeaponBtn.Clicked.AddListener(OnCollectWeaponBtn);
    }

    private void ShowPrice()
    {
        costRollTxt.Text = $"LEARN\n<size=60><sprite index=0></size>{CostRollStat}";
        rollStatBtn.IsSelect = CanRollStat;
    }
}
