/*
 * Holds a weapon's identity, level and bag slots, and takes it through being set up, returned to
 * the row, sold and despawned. The full Init sets the data and then calls the short one, which a
 * merge calls alone after raising the level. _occupiedSlots decides whether the item counts as on
 * the bag; the slots and the stat panel must agree with it, so leaving goes through LeaveBag.
 * Disabling ends a drag and leaves the bag, so a pooled item comes back without old ties.
 */
namespace Haversack.Game.Core;

/// <summary>A weapon in the loot row or on the bag. Its origin is the cell that the bag takes as its anchor.</summary>
public sealed partial class ItemWeapon : Component
{
    private const float EditorVisualScale = 0.75f;

    /// <summary>A hero's starting item: part of the bag template, and of no pool.</summary>
    public bool isItemBegin;
    public required Transform visualSite;
    public required SpriteRenderer model;

    /// <summary>The marker of a weapon that an advert must unlock.</summary>
    public required SceneObject isAdsWeapon;

    /// <summary>One child for each covered slot, at whole local positions.</summary>
    public required List<Transform> shapeTransforms;

    private ItemActionDamage? actionDamage;
    private DataItemWeapon? _myDataWeapon;
    /// <summary>
    /// Counts from 0 and indexes the per-level lists of the weapon's data.
    /// </summary>
    private int _myLevel;
    private TypeWeapon _typeWeapon;
    private List<BagSlot> _occupiedSlots = [];
    private bool _isAdsCanUse;
    private VfxOfWeapon? _currentOutLine;

    public int Level => _myLevel;

    public TypeWeapon GetTypeWeapon => _typeWeapon;

    public bool IsMaxLevel => _myLevel == DataItemWeapon.MaxLevel;

    public bool IsOnBag => _occupiedSlots.Count > 0;

    public Vector3 CoordinatesPos => Transform.Position;

    public SpriteRenderer Model => model;

    public ItemActionDamage ActionDamage => actionDamage ??= Object.Get<ItemActionDamage>();

    public DataItemWeapon Data => _myDataWeapon ?? throw new InvalidOperationException($"{this} is not set up.");

    public static Transform LootTransform => LootArea.Ins.Transform;

    public static Bag MainBagInGame => GameController.Ins.mainBagInGame ?? throw new InvalidOperationException("No battle has begun.");

    public void Init(DataItemWeapon dataItemWeapon, int levelWeapon, bool isAdsCanUse)
    {
        _myDataWeapon = dataItemWeapon;
        _myLevel = levelWeapon;
        _typeWeapon = dataItemWeapon.typeWeapon;
        // Forgets the slots without freeing them, unlike EmptyBagSlots.
        _occupiedSlots.Clear();
        SetNeedsAdvert(isAdsCanUse);
        Transform.Position -= Vector3.UnitZ;
        Init();
        if (isItemBegin)
        {
            // Other items get their values onto the panel when they are dropped on the bag, which
            // a starting item has not been through. Init comes first because the values need the
            // attack's figures.
            OnAddValueDoneStatInBattle();
        }
    }

    /// <summary>Takes on the picture and the attack of its level.</summary>
    public void Init()
    {
        _isMerge = false;
        model.Sprite = Data.model[_myLevel];
        ActionDamage.Init(Data, _myLevel);
        SetUpOutLine();
    }

    /// <summary>
    /// Keeps the given list itself, and EmptyBagSlots later clears it, so the caller must not go on
    /// using it for something else.
    /// </summary>
    public void SetOccupiedSlots(List<BagSlot> slots) => _occupiedSlots = slots;

    public void EmptyBagSlots()
    {
        _occupiedSlots.ForEach(slot => slot.RemoveItem());
        _occupiedSlots.Clear();
    }

    public void BackToLootArea()
    {
        if (Object.IsActiveInTree)
        {
            LeaveBag();
            // The row is ordered by x, so the item lands between the neighbours nearest to where
            // it was.
            LootArea.Ins.SetSetSiblingIndex(Transform);
            LootArea.Ins.ArrangeObjects();
        }
    }

    public void ResetColor() => MakeColor(Color.White);

    public void MakeColor(Color color) => model.Color = color;

    public void SetupScale()
    {
        foreach (var child in visualSite.Children)
        {
            child.LocalScale = new Vector3(EditorVisualScale);
        }

        GameUtils.SaveAssets(this);
    }

    protected override void OnEnabled()
    {
        GameController.Ins.AddItemWeapons(this);
        Listen(GameSignal.Battle.OnBeforeContinueBattle, OnBeforeContinueBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
        Listen(GameSignal.Battle.OnBuffShieldOrDmg, OnAddValueStatFormBuff);
    }

    protected override void OnDisabled()
    {
        GameController.Ins.RemoveItemWeapons();
        EndDrag();
        ResetColor();
        LeaveBag();
        if (isItemBegin)
        {
            Object.Destroy();
        }
    }

    private void LeaveBag()
    {
        // A second call changes neither the panel's totals nor the slots, as the share is already
        // 0 and the list empty.
        OnAddValueWhenOnBag();
        EmptyBagSlots();
        GameController.Ins.mainBagInGame?.RemoveOnLstOnBag(this);
    }

    private void SetNeedsAdvert(bool needsAdvert)
    {
        _isAdsCanUse = needsAdvert;
        isAdsWeapon.SetActive(needsAdvert);
    }

    private void SetUpOutLine()
    {
        // A starting item owns its outline, and its rarity never changes.
        if (!isItemBegin)
        {
            QZPool.DeSpawn(_currentOutLine);
            _currentOutLine = null;
        }

        if (SpriteLoaders.Ins.OutLineRarity(Data.rarityTypeWeapon) is { } outline)
        {
            // A second Init within the frame replaces the waiting routine, so that two do not both
            // show an outline.
            StopAllRoutines();
            StartRoutine(IEShowOutLine(outline));
        }
    }

    private IEnumerator<Wait> IEShowOutLine(VfxOfWeapon outline)
    {
        yield return Wait.NextFrame;
        // A starting item reuses its copy here, while other items gave theirs back in
        // SetUpOutLine.
        _currentOutLine ??= isItemBegin ? outline.Copy(Transform) : QZPool.Spawn(outline, Transform);
        _currentOutLine.Transform.LocalPosition = Vector3.Zero;
        _currentOutLine.Init(model);
    }

    /// <summary>What is left outside the bag is sold.</summary>
    private void OnBeforeContinueBattle()
    {
        if (!IsOnBag)
        {
            // With a coefficient of 5, level 0 sells for 5 and level 2 for 15.
            var coins = GameController.WeaponExchangeCoefficient * (_myLevel + 1);
            PlayerModel.PlayerCoin.Value += coins;
            ItemMoveToDestinationSpawner.SpawnCountItems(SpawnItemType.Coin, (int)coins, Transform.Position);
        }

        if (_checkItemValueOnBag)
        {
            // A held item hangs under itemsHolder, where clearing the loot row does not reach it,
            // so it is removed here.
            MainBagInGame.ClearHighlights();
            QZPool.DeSpawn(this);
        }
    }

    private void OnEndBattle() => QZPool.DeSpawn(this);
}
