namespace Haversack.Game.Core;

/// <summary>The grid on which the player places weapons. It lasts one battle. Slots lie a unit apart, from its origin.</summary>
public sealed partial class Bag : Component
{
    public int width = 3;
    public int height = 3;

    /// <summary>Every slot, row after row from the bottom.</summary>
    public required List<BagSlot> slots;

    /// <summary>The slots that the backpack stat, an advert or the bag card opens, in that order of opening.</summary>
    public required List<BagSlot> slotCanOpenByExtra;
    public required List<BagSlot> slotCanOpenByGem;

    /// <summary>Each hero's starting item, lying where it starts.</summary>
    public required List<ItemWeapon> listItemDebut;

    private readonly List<ItemWeapon> _lstOnBag = [];
    private List<List<BagSlot>> _usageMatrixSlot = [];

    public static Transform ItemsHolder => GameController.Ins.itemsHolder;

    public static int IndexSlowExtra => BagData.IndexSlowExtra;

    public List<ItemWeapon> LstOnBag => _lstOnBag;

    /// <summary>The bag card has no slot left to add.</summary>
    public bool IsFullBag => slots.TrueForAll(slot => slot.Object.IsActive);

    public void Init()
    {
        slotCanOpenByGem.ForEach(slot => slot.SetGemSlot());
        slotCanOpenByExtra.ForEach(slot => slot.SetNotUseGem());
        _lstOnBag.Clear();
        _usageMatrixSlot = [.. Enumerable.Range(0, height).Select(y => slots.GetRange(y * width, width))];
        foreach (var (index, slot) in slots.Index())
        {
            slot.Init(index % width, index / width);
        }

        foreach (var (index, slot) in slotCanOpenByGem.Index())
        {
            slot.Init(index);
        }

        OpenSlotExtra();
        this.WaitNewFrame(BattleController.Ins.UnlessEnded(InitWeaponDebut));
    }

    public void OpenSlotExtra()
    {
        var bought = slotCanOpenByGem.Where((_, index) => BattleController.Ins.bagData.IsBoughtSlot(index));
        foreach (var slot in slotCanOpenByExtra.Take(IndexSlowExtra).Concat(bought))
        {
            slot.SetForExtraBag();
        }
    }

    public void InitWeaponDebut()
    {
        var hero = AllHeroData.Ins.CurrentHeroData;
        var debut = listItemDebut[AllHeroData.Ins.CurrentHero];
        debut.Init(hero.dataItemWeaponDebut, hero.levelWeaponDebut, false);
        hero.dataItemWeaponDebut.SetActiveLevelWeapon(hero.levelWeaponDebut);
        var anchor = debut.Transform.LocalPosition;
        PlaceItem(debut, Maths.RoundToInt(anchor.X), Maths.RoundToInt(anchor.Y));
        foreach (var other in listItemDebut.Where(item => item != debut))
        {
            other.Hide();
        }
    }

    public void StartActionDamage() => _lstOnBag.ForEach(item => item.ActionDamage.StartActionDamage());

    public void EndActionDamage(bool isRoll) => _lstOnBag.ForEach(item => item.ActionDamage.EndActionDamage());

    public void OnStopBattle() => _lstOnBag.ForEach(item => item.ActionDamage.OnStopBattle());

    public void OnEndBattle()
    {
        EndActionDamage(false);
        Object.Destroy();
    }

    public void OnCheckSlotAds()
    {
        if (GameController.Ins.gameDataGeneral.CanOpenSlotAds())
        {
            GetSlotAds()?.ActiveSlotAds();
        }
    }

    public bool IsFullSlotAds() => GetSlotAds() is null;

    /// <summary>Only a cell that is already in sight: one that the bag card adds would stay shown and locked once the offer lapsed.</summary>
    public BagSlot? GetSlotAds() => slotCanOpenByExtra.Find(slot => slot.IsActiveByAds && slot.Object.IsActive);

    public void OnExtraBagFormBuffShop() => slotCanOpenByExtra.Find(slot => !slot.Object.IsActive)?.SetForExtraBag();

    public void ArrangePosBagSlot()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Transform.LocalPosition = new Vector3(index % width, index / width, 0);
        }
    }

    protected override void OnEnabled()
    {
        GameController.Ins.mainBagInGame = this;
        Init();
        Listen(GameSignal.Battle.OnContinueBattle, StartActionDamage);
        Listen(GameSignal.Battle.OnEndWaveBattle, EndActionDamage);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
        Listen(GameSignal.Battle.OnCheckSlotOpen, OnCheckSlotAds);
        Listen(GameSignal.Battle.OnExtraBagFormBuffShop, OnExtraBagFormBuffShop);
        Listen(GameSignal.Battle.OnStopBattle, OnStopBattle);
    }
}
