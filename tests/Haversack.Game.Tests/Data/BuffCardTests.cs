/*
 * Checks the buff cards of the shop: what is offered, how far a card can be raised and what a
 * reset undoes. Totals is a snapshot of the stats, taken before and after purchases to show what
 * they changed. Buy stands for one purchase, which unlocks a locked card and levels up an unlocked
 * one.
 */
namespace Haversack.Game.Tests.Data;

public sealed class BuffCardTests : TablesTest
{
    [Fact]
    public void OffersHoldThreeCardsUntilTheShopRunsDryAndTheResetUndoesThemAll()
    {
        var cards = AllBuffCard.Ins;
        var before = Totals;
        for (var battle = 0; battle < 20; battle++)
        {
            Assert.Equal([60, 60, 180], cards.GetListRandom().Select(card => card.cost));
            while (cards.CanRoll())
            {
                var offer = cards.GetListRandom();
                Assert.Equal(3, offer.Distinct().Count(card => !card.IsMax));
                Buy(offer.GetRandom());
            }

            // An offer needs three different cards that can still grow, so the shop runs dry with
            // two of them left.
            Assert.Equal(2, cards.buffCardItems60.Concat(cards.buffCardItems180).Count(card => !card.IsMax));
            cards.ResetLevel();
            Assert.Equal(before, Totals);
        }
    }

    [Theory]
    [InlineData(BuffType.DMG, 3)]
    [InlineData(BuffType.EnlargeBag, 4)]
    [InlineData(BuffType.BlastBoost, 1)]
    public void ACardGivesNothingBeyondItsLastLevel(BuffType type, int purchases)
    {
        var card = AllBuffCard.Ins.Buff[type];
        for (var i = 0; i < purchases; i++)
        {
            Assert.False(card.IsMax);
            Buy(card);
        }

        var totals = Totals;
        // The unlock counts as the first purchase. One more level past the last must leave the
        // totals alone.
        card.LevelUp();

        Assert.True(card.IsMax);
        Assert.Equal(totals, Totals);
    }

    [Theory]
    [InlineData(false, 3, 0)]
    [InlineData(true, 2, 0.4f)]
    [InlineData(true, 3, 0.5f)]
    public void TheHeavyBoostGrowsWithEmptyCellsUpToItsValue(bool bought, int emptyCells, float bonus)
    {
        var card = AllBuffCard.Ins.Buff[BuffType.HeavyBoost];
        // The value is a percentage, so 50 caps the bonus at 0.5. Two empty cells give 0.4, and a
        // third adds just the 0.1 that is left.
        card.valueBuffs[0] = 50;
        card.PlayerBuffCardInfo.currentUnlock = bought;

        Assert.Equal(bonus, card.GetValueForHeavyBoost(emptyCells));
    }

    private static void Buy(BuffCardItem card)
    {
        if (card.IsUnlock)
        {
            card.LevelUp();
        }
        else
        {
            card.Unlock();
        }
    }
}
