namespace Haversack.Workbench;

/// <summary>A player's moves in a battle, all made with the pointer.</summary>
public sealed class BattlePlayer(GameSession game)
{
    private const double LongestWaveSeconds = 300;

    public Bag Bag => GameController.Ins.mainBagInGame ?? throw new DriverException("No battle has begun.");

    /// <summary>The loot row from left to right.</summary>
    public List<ItemWeapon> Loot => [.. LootArea.Ins.Object.Where(child => child.IsActive).Select(child => child.Get<ItemWeapon>())];

    public LootChest? WaitingChest => GameController.Ins.chestHolderOnRoad.Object
        .Select(child => child.Find<LootChest>())
        .FirstOrDefault(chest => chest is { CanOpen: true });

    public bool IsShopOpen => BuffPopup.GetView() is { Object.IsActiveInTree: true };

    /// <summary>Whether it can be had without an advert.</summary>
    public static bool IsUsable(ItemWeapon item) => !item.isAdsWeapon.IsActive;

    /// <summary>Begins the selected chapter from the home screen, and waits for the first loot.</summary>
    public BattlePlayer Begin()
    {
        game.Press("BATTLE");
        game.WaitUntil(() => Loot.Count > 0);
        game.Frames(2);
        return this;
    }

    public BagSlot Slot(int x, int y) => Bag.slots[(y * Bag.width) + x];

    /// <summary>Picks the item up and holds it with its anchor cell at the destination.</summary>
    public void Carry(ItemWeapon item, Vector2 destination)
    {
        var grip = Reach.PointOn(item.Object);
        game.PressAt(grip);

        // Only a lifted item has its full size, and with it its final distance from the pointer.
        game.MoveTo(grip + new Vector2(0, 0.2f));
        game.MoveTo(Pointer.Position + destination - item.Transform.Position.XY(), frames: 4);
    }

    public void Drop(ItemWeapon item, Vector2 destination)
    {
        Carry(item, destination);
        game.Release();
    }

    /// <summary>Drops the item with its anchor cell on that slot; rows count from the bottom.</summary>
    public void Place(ItemWeapon item, int x, int y) => Drop(item, Slot(x, y).Transform.Position.XY());

    public void DropOn(ItemWeapon item, ItemWeapon partner)
    {
        // The loot row closes up when an item leaves it, so the partner may have moved.
        Carry(item, partner.Transform.Position.XY());
        game.MoveTo(Pointer.Position + (partner.Transform.Position - item.Transform.Position).XY());
        game.Release();
    }

    /// <summary>Merges all that can be merged, and puts the rest of the loot wherever it fits. Advert weapons are left alone.</summary>
    public void PackLoot()
    {
        while (TryMerge() || Loot.Exists(TryPlace))
        {
            game.Frame();
        }
    }

    public void MergeAll()
    {
        while (TryMerge())
        {
            game.Frame();
        }
    }

    /// <summary>Starts the next wave, and waits for its enemies.</summary>
    public void Fight()
    {
        game.Tap(game.Find<BattleScreen>().continueBattle);
        game.WaitUntil(() => BattleController.Characters.Count > 0);
    }

    /// <summary>Waits until the chest can be tapped, the card shop is open, or the battle is won or lost.</summary>
    public void WaitForWaveEnd()
    {
        game.WaitUntil(() => !BattleController.IsInBattleMode || GameController.Ins.isRollChest, LongestWaveSeconds, "the wave ends");
        game.WaitUntil(() => !BattleController.IsInBattleMode || IsShopOpen || WaitingChest is not null, 20, "the hero arrives");
        game.Settle();
    }

    public void LeaveShop()
    {
        game.Press(game.WaitForPopup<BuffPopup>().continueBtn);
        WaitForWaveEnd();
    }

    public void OpenChest()
    {
        game.Tap(WaitingChest ?? throw new DriverException("No chest waits to be opened."));
        game.Settle();
    }

    /// <summary>Goes on from a wave that is being fought to the next loot row, buying no card, or else to the battle's result.</summary>
    public void FinishWave()
    {
        WaitForWaveEnd();
        if (IsShopOpen)
        {
            LeaveShop();
        }

        if (BattleController.IsInBattleMode)
        {
            OpenChest();
        }
    }

    public void Quit()
    {
        game.Tap(game.Find<BattleScreen>().exitBattleBtn);
        game.Press(game.WaitForPopup<PausePopup>().quitBtn);
    }

    private bool TryMerge()
    {
        foreach (var item in Loot.Concat(Bag.LstOnBag).Where(item => IsUsable(item) && !item.IsMaxLevel))
        {
            if (item.ItemCanMerges.Where(IsUsable).MaxBy(other => other.IsOnBag) is { } partner && (partner.IsOnBag || !item.IsOnBag))
            {
                DropOn(item, partner);
                return !item.Object.IsActive;
            }
        }

        return false;
    }

    private bool TryPlace(ItemWeapon item)
    {
        var free = Bag.slots.Find(slot => Bag.CanPlaceItem(item, slot.x, slot.y, out var inTheWay) && inTheWay.Count == 0);
        if (free is null || !IsUsable(item))
        {
            return false;
        }

        Place(item, free.x, free.y);
        return item.IsOnBag;
    }
}
