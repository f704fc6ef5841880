/*
 * Keeps the state of a cell in flags: in use, on offer for an advert, on offer for gems, or held
 * back as an extra slot. Bag first marks the gem and extra slots, then calls Init with the grid
 * position, which reads those marks, and last gives the gem slots their index. A press on an
 * offered cell starts an advert or a purchase, and either one, once it succeeds, opens the cell
 * through SetForExtraBag. Battle signals lock the offers still open and uncover the gem ones
 * again.
 */
namespace Haversack.Game.Core;

/// <summary>One cell of the bag: open, locked, or on offer for gems or for an advert.</summary>
public sealed class BagSlot : Component, IPointerHandler
{
    public int x;
    public int y;
    public ItemWeapon? currentItemWeapon;
    public required SpriteRenderer background;
    public required SceneObject bubbleAds;
    public required SceneObject bubbleGem;

    /// <summary>Covers the gem bubble while it is shown.</summary>
    public required SceneObject lockObj;

    private readonly Color _baseColor = Color.White;
    private bool _isActiveBubbleAds;
    /// <summary>
    /// Set for the extra slots and not cleared when they open; only Init reads it, to keep them
    /// from starting open.
    /// </summary>
    private bool _isActiveNotUseGem;
    private bool _isActiveBubbleGem;
    private bool _isActiveUsing;
    /// <summary>
    /// Index into the saved list of purchases; -1 for a slot that is not sold for gems.
    /// </summary>
    private int _idSlotGem = -1;

    public static QZNumber CostUpgrade => BattleController.Ins.bagData.CurrentPriceSlotByGem;

    /// <summary>Neither open nor offered for an advert.</summary>
    public bool IsActiveByAds => !_isActiveUsing && !_isActiveBubbleAds;

    /// <summary>Whether a weapon may lie here.</summary>
    public bool IsActive() => _isActiveUsing && !_isActiveBubbleAds && !_isActiveBubbleGem;

    public bool IsFree() => currentItemWeapon is null;

    /// <summary>
    /// The marks must be set before this call, as a slot with neither of them starts open. It also
    /// resets the gem index, so Init(int) has to come afterwards.
    /// </summary>
    public void Init(int urX, int urY)
    {
        (x, y) = (urX, urY);
        _idSlotGem = -1;
        _isActiveUsing = !_isActiveNotUseGem && !_isActiveBubbleGem;
        if (!_isActiveUsing)
        {
            bubbleGem.Show();
            // An extra slot starts under the lock, a gem slot with its bubble uncovered.
            lockObj.SetActive(!_isActiveBubbleGem && !_isActiveBubbleAds);
        }
    }

    public void Init(int idSlotGem) => _idSlotGem = idSlotGem;

    public void SetGemSlot()
    {
        bubbleAds.Hide();
        ActiveSlotGem();
    }

    public void ActiveSlotGem()
    {
        _isActiveBubbleGem = true;
        bubbleGem.Show();
        ResetHighlight();
    }

    public void SetNotUseGem()
    {
        _isActiveNotUseGem = true;
        bubbleAds.Hide();
        bubbleGem.Show();
        ResetHighlight();
    }

    /// <summary>Opens the slot.</summary>
    public void SetForExtraBag()
    {
        _isActiveBubbleAds = false;
        _isActiveBubbleGem = false;
        _isActiveUsing = true;
        ShowWithoutLock();
    }

    public void ActiveSlotAds()
    {
        _isActiveBubbleAds = true;
        ShowWithoutLock();
    }

    public void SetBubble()
    {
        bubbleAds.SetActive(_isActiveBubbleAds);
        bubbleGem.SetActive(_isActiveBubbleGem);
    }

    public void SetItem(ItemWeapon itemWeapon) => currentItemWeapon = itemWeapon;

    public void RemoveItem() => currentItemWeapon = null;

    public void ColorCanPutBagSlot() => Highlight(GameController.Ins.gameDataGeneral.colorCanPutBagSlot);

    public void ColorCanNotPutBagSlot() => Highlight(GameController.Ins.gameDataGeneral.colorCanNotPutBagSlot);

    public void ResetHighlight() => background.Color = _baseColor;

    public void OnPress()
    {
        if (!GameController.IsBoardOpen)
        {
            return;
        }

        if (_isActiveBubbleAds)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.EXTEND_BAG, SetForExtraBag);
        }
        else if (_isActiveBubbleGem)
        {
            UIPopup<BuyPopup>.OpenViewAsync(popup => popup.Init(CostUpgrade, ActionOpenByGem));
        }
    }

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnContinueBattle, OnContinueBattle);
        Listen(GameSignal.UI.OnOpenedChestInBattle, OnOpenedChestInBattle);
    }

    /// <summary>Shows the slot, also one that was out of sight, with the bubble of its offer and no lock.</summary>
    private void ShowWithoutLock()
    {
        Object.Show();
        SetBubble();
        lockObj.Hide();
        ResetHighlight();
    }

    private void Highlight(Color color)
    {
        // Closed cells keep their colour, even when a shape is held over them.
        if (IsActive())
        {
            background.Color = color;
        }
    }

    private void ActionOpenByGem()
    {
        // The popup runs this later, so the offer is checked again before any gems are spent: a
        // slot opened in the meantime costs nothing.
        if (!_isActiveBubbleGem || !Gems.TrySpend(CostUpgrade))
        {
            return;
        }

        var bagData = BattleController.Ins.bagData;
        // Raises the count of bought slots, so the level logged below includes this one: the first
        // purchase logs 1.
        bagData.BuySlot(_idSlotGem);
        SetForExtraBag();
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Library.BAG_UNLOCK_BY_GEM, new() { [AnalyticsEvent.Param.LEVEL] = bagData.AmountSlotByGem });
    }

    /// <summary>An advert offer lapses; a gem offer waits under the lock.</summary>
    private void OnContinueBattle()
    {
        if (_isActiveBubbleAds || _isActiveBubbleGem)
        {
            // With the flag off, IsActiveByAds holds again, and Bag can offer the slot anew.
            _isActiveBubbleAds = false;
            lockObj.Show();
            bubbleAds.Hide();
        }
    }

    private void OnOpenedChestInBattle()
    {
        if (_isActiveBubbleGem)
        {
            ShowWithoutLock();
        }
    }
}
