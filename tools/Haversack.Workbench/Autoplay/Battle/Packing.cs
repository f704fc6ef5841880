namespace Haversack.Workbench.Autoplay;

/// <summary>The player's work on the board between two waves.</summary>
internal sealed class Packing(GameSession game, BattlePlayer hands)
{
    private static readonly QZNumber CheapReroll = new(30);

    private int _freeRerolls = (int)TotalStatInfo.Ins.statHero[StatInfoType.FreeRoll].value;

    /// <summary>Packs the best of the loot, and goes on so with every reroll that is worth its price.</summary>
    public void PackAndReroll(Func<ItemWeapon, float> worth)
    {
        Pack(worth);
        var screen = game.Find<BattleScreen>();
        while (_freeRerolls-- > 0 || IsWorthPaying(screen.Cost))
        {
            game.Press(screen.rollWeapon);
            Pack(worth);
        }
    }

    public void BuySlot()
    {
        game.Tap(hands.Bag.slotCanOpenByGem.Where(slot => !slot.IsActive()).OrderByDescending(slot => slot.x).First());
        game.Press(game.WaitForPopup<BuyPopup>().myBtnBuy);
    }

    public void TakeOut(Predicate<ItemWeapon> isUnwanted) =>
        hands.Bag.LstOnBag.FindAll(isUnwanted).ForEach(item => hands.Drop(item, LootArea.Ins.Transform.Position.XY()));

    /// <summary>A cheap reroll beats a card. A dearer one is paid only from what the next shop could not take anyway.</summary>
    private static bool IsWorthPaying(QZNumber price)
    {
        var battle = BattleController.Ins;
        var isShopAhead = Enumerable.Range(battle.Wave + 1, battle.TotalWave - battle.Wave).Any(battle.EndsInShop);
        var keptForCards = isShopAhead && price > CheapReroll ? AllBuffCard.Ins.buffCardItems.Max(card => card.cost) : 0;
        return Purse.HasCoins(price + keptForCards);
    }

    private void Pack(Func<ItemWeapon, float> worth)
    {
        hands.MergeAll();
        var items = hands.Bag.LstOnBag.Concat(hands.Loot.Where(BattlePlayer.IsUsable));
        foreach (var spot in BagPlan.For(hands.Bag, items, worth).Where(spot => !spot.IsWhereItLies))
        {
            hands.Place(spot.Item, spot.Anchor.x, spot.Anchor.y);
        }
    }
}
