/*
 * Checks the ways in which bag slots open: for gems, by advert, through the backpack stat and by
 * the bag card. Nine slots are open at the start, and the expected counts build on that. Gem slots
 * are stored and outlast a restart, while an advert slot lasts for one battle. Tests act through
 * the Game and Player helpers and read the result from Player.Bag.
 */
namespace Haversack.Game.Tests.Board;

public sealed class BagSlotTests : BoardTest
{
    /// <summary>
    /// IsActive() on a slot tells whether it is open; whether its object is shown is a separate
    /// state, which some tests check as well.
    /// </summary>
    private int OpenSlots => Player.Bag.slots.Count(slot => slot.IsActive());

    [Fact]
    public void GemSlotsCostMoreEachTimeAndStayOpenAfterARestart()
    {
        var prices = BagTable.Data.priceGemBagSlot;
        PlayerModel.PlayerGem.Value = prices[0] + prices[1] + 1;

        // The gems cover two prices with 1 left over, so the slots at 2 and 0 open and the third
        // attempt, at 1, changes nothing. Opening them out of order shows that the save records
        // which slots are open, not just how many.
        foreach (var index in new[] { 2, 0, 1 })
        {
            Game.Tap(Player.Bag.slotCanOpenByGem[index]);
            Game.Press(Game.WaitForPopup<BuyPopup>().myBtnBuy);
        }

        Assert.Equal(1, PlayerModel.PlayerGem.Value.ToFloat());
        Game.Restart();
        Player.Begin();
        Assert.Equal([true, false, true, false], Player.Bag.slotCanOpenByGem.Select(slot => slot.IsActive()));
        Assert.Equal("""{"amountSlotByGem":2,"slotList":[true,false,true,false]}""", LocalStorageUtils.GetString(PlayerBagInfo.KEY));
    }

    [Fact]
    public void AnAdvertOfferLapsesWithTheNextWaveAndOpensItsSlotForOneBattle()
    {
        (TuningTable.Data.waveCanOpenSlotAds, TuningTable.Data.appearanceRateSlotAds) = (1, 2);
        var slot = Player.Bag.slotCanOpenByExtra[0];
        Player.SkipWaves(1);
        Assert.True(slot.bubbleAds.IsActive);

        // Starting the fight removes the advert bubble but leaves the lock, so the slot can still
        // be pressed once the wave is over.
        Player.Fight();
        Assert.Equal((false, true), (slot.bubbleAds.IsActive, slot.lockObj.IsActive));
        BattleStaging.KillEnemies();
        Player.FinishWave();
        Game.Press(slot);
        Game.WatchAdvert();
        Assert.Equal((true, 10), (slot.IsActive(), OpenSlots));

        BeginAnotherBattle();
        Assert.Equal(9, OpenSlots);
    }

    [Fact]
    public void WithEveryLockedSlotOpenAnAdvertOffersNoCellAndTheBagCardStillAddsOne()
    {
        // The stat opens three slots beyond the nine, which uses up the locked ones; the card then
        // makes 12 + 1 = 13.
        TotalStatInfo.Ins.AddModifier(StatInfoType.BackpackSize, 3);
        (TuningTable.Data.waveCanOpenSlotAds, TuningTable.Data.appearanceRateSlotAds) = (1, 2);
        BeginAnotherBattle();
        var shop = Player.SkipToShop();

        Assert.DoesNotContain(Player.Bag.slotCanOpenByExtra, slot => slot.Object.IsActive && !slot.IsActive());
        PlayerModel.PlayerCoin.Value = new QZNumber(1000);
        shop.Offer(BuffType.Luck, BuffType.EnlargeBag);
        // Index 1 is the EnlargeBag card, the second of the two offered above.
        Game.Press(shop.buffInfoViews[1].buyBtn);
        Assert.Equal(13, Player.Bag.slots.Count(slot => slot.IsActive() && slot.Object.IsActive));
    }

    [Fact]
    public void TheBackpackStatOpensLockedSlotsAndTheCardAddsNewOnes()
    {
        TotalStatInfo.Ins.AddModifier(StatInfoType.BackpackSize, 2);
        BeginAnotherBattle();
        Assert.Equal(11, OpenSlots);

        // The stat gives 9 + 2 = 11, and each card adds one, up to 15. The bag must not count as
        // full before the fourth card.
        for (var card = 1; card <= 4; card++)
        {
            Assert.False(Player.Bag.IsFullBag);
            GameSignal.Battle.OnExtraBagFormBuffShop.Dispatch();
            Assert.Equal(11 + card, Player.Bag.slots.Count(slot => slot.IsActive() && slot.Object.IsActiveInTree));
        }

        Assert.True(Player.Bag.IsFullBag);
    }
}
