/*
 * Turns pointer events into a tap that opens the weapon's details, or a drag that ends in a merge,
 * a place on the bag or a return to the loot row. OnPress records where and when the press began,
 * OnHold lifts the item once it no longer counts as a click, and OnRelease settles the outcome. A
 * merge is tried before placement, and _isMerge tells placement to stand back.
 */
namespace Haversack.Game.Core;

// Tapping, dragging and dropping.
public sealed partial class ItemWeapon : IPointerHandler
{
    private const float TIME_IS_CLICK = 0.2f;
    private const float ClickDistance = 0.05f;
    private const int HeldOrder = 1000;

    private SortingGroup? _sortingGroup;
    private double _timeClick = double.NegativeInfinity;
    private Vector3 _posOnOnMouseDown;
    /// <summary>
    /// From the pointer to the item's origin at full scale: a gap of 0.3 at scale 0.5 is kept as
    /// 0.6, because Lift sets the scale to 1.
    /// </summary>
    private Vector3 _offset;
    private bool _isDragging;

    /// <summary>The drag has lifted the item and taken its values off the panel, so its release is a drop however quick.</summary>
    private bool _checkItemValueOnBag;
    private int _startX;
    private int _startY;

    public static Vector3 MousePos => GetMouseWorldPos();

    public bool IsOnClick =>
        Vector2.Distance(MousePos.XY(), _posOnOnMouseDown.XY()) <= ClickDistance && Time.Now < _timeClick + TIME_IS_CLICK;

    private SortingGroup SortingGroup => _sortingGroup ??= Object.Get<SortingGroup>();

    public static Vector3 GetMouseWorldPos() => Pointer.Position.WithZ(-1);

    public void OnPress()
    {
        if (GameController.Ins.isRollChest || GameController.IsPopupOn)
        {
            return;
        }

        SortingGroup.Order = HeldOrder;
        _posOnOnMouseDown = MousePos;
        _timeClick = Time.Now;
        if (_isAdsCanUse)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.WEAPON, () => SetNeedsAdvert(false));
        }
        else if (GameController.IsBoardOpen)
        {
            // An item that the loot row has shrunk grows around the point where it is held.
            _offset = (Transform.Position - MousePos) / Transform.LocalScale;
            _isDragging = true;
        }
    }

    public void OnHold()
    {
        // Moving more than 0.05 or holding for 0.2 s starts the drag; once the item is lifted,
        // coming back to the press point no longer stops it.
        if (!_isDragging || !GameController.IsBoardOpen || (IsOnClick && !_checkItemValueOnBag))
        {
            return;
        }

        if (!_checkItemValueOnBag)
        {
            Lift();
        }

        Transform.Position = MousePos + _offset - Vector3.UnitZ;
        // The order counts: the stat preview reads the cell found here and the merge flag set by
        // CheckCanMerge.
        HighlightSlotsUnderItem();
        CheckCanMerge();
        OnAddValueStatInBattle();
    }

    public void OnRelease()
    {
        // Read before EndDrag clears it.
        var wasLifted = _checkItemValueOnBag;
        EndDrag();
        if (wasLifted)
        {
            TryMerge();
            PlaceItemIfPossible();
            MainBagInGame.ClearHighlights();
            LootArea.Ins.ArrangeObjects();
        }
        else if (IsOnClick && !_isAdsCanUse && !GameController.Ins.isRollChest)
        {
            ActionWhenOpenPopupDetail();
        }
    }

    private void Lift()
    {
        _checkItemValueOnBag = true;
        OnAddValueWhenOnBag();
        Transform.SetParent(GameController.Ins.itemsHolder);
        Transform.LocalScale = Vector3.One;
        LootArea.Ins.ArrangeObjects();
    }

    private void EndDrag()
    {
        _isDragging = false;
        _checkItemValueOnBag = false;
        SortingGroup.Order = 0;
        GameSignal.AddValueInBattle.OnEndAddValueStatInBattle.Dispatch();
    }

    private void ActionWhenOpenPopupDetail()
    {
        ResetMergeColors();
        var (data, level) = (Data, _myLevel);
        UIPopup<DetailInfoWeaponPopup>.OpenViewAsync(popup => popup.Init(data, level));
    }

    private void CoordinatesNearest()
    {
        // With the bag at x 1 and the item at 3.4, the offset of 2.4 rounds to column 2.
        var onBag = CoordinatesPos - MainBagInGame.Transform.Position;
        (_startX, _startY) = (Maths.RoundToInt(onBag.X), Maths.RoundToInt(onBag.Y));
    }

    private void HighlightSlotsUnderItem()
    {
        CoordinatesNearest();
        MainBagInGame.ClearHighlights();
        MainBagInGame.HighlightSlots(this, _startX, _startY);
    }

    private void PlaceItemIfPossible()
    {
        if (_isMerge)
        {
            _isMerge = false;
            return;
        }

        CoordinatesNearest();
        if (_isAdsCanUse || !MainBagInGame.CanPlaceItem(this, _startX, _startY, out var itemsToPushOut))
        {
            BackToLootArea();
            return;
        }

        // The item keeps its old slots while it is dragged, so it can be in its own way and must
        // not be sent to the row.
        itemsToPushOut.Remove(this);
        itemsToPushOut.ForEach(item => item.BackToLootArea());
        // Frees whatever slots the item holds now, so it has to run before PlaceItem.
        EmptyBagSlots();
        MainBagInGame.PlaceItem(this, _startX, _startY);
        OnAddValueDoneStatInBattle();
        Data.SetActiveLevelWeapon(_myLevel);
    }
}
