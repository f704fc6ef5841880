/*
 * Checks the weapon offers and the card offers against the state of the bag in a running battle.
 * Weapon rolls may add a fourth, advert-locked copy of something on the bag, and the bag card may
 * be offered while the bag can still grow. Both tests of the weapon roll go through Roll, which
 * uses the chest of a battle's beginning and asks for three weapons.
 */
namespace Haversack.Game.Tests.Board;

/// <summary>The two rolls that look at the running battle's bag.</summary>
public sealed class BoardRollTests : BoardTest
{
    [Fact]
    public void TheAdvertCopyComesLastAndMatchesAWeaponOnTheBag()
    {
        Player.Place(BattleStaging.Offer((TypeWeapon.Bomb, 2))[0], 3, 1);
        HashSet<(TypeWeapon, int)> copied = [];
        // Thirty rolls are collected into a set so that both weapons on the bag, the bomb and the
        // spear, have ample chance to be copied.
        for (var roll = 0; roll < 30; roll++)
        {
            var offers = Roll(isCanRewardAds: true);
            Assert.Equal([false, false, false, true], offers.Select(offer => offer.isAdsBonus));
            Assert.True(offers[^1].isLucky);
            copied.Add((offers[^1].dataItemWeapon.typeWeapon, offers[^1].level));
        }

        Assert.Equal([(TypeWeapon.Bomb, 2), (StartingItem.GetTypeWeapon, StartingItem.Level)], copied.Order());
        Assert.Equal(3, Roll(isCanRewardAds: false).Count);
    }

    [Fact]
    public void AnEmptyBagHasNothingToCopy()
    {
        Player.Drop(StartingItem, new Vector2(0, 4));

        Assert.Equal(3, Roll(isCanRewardAds: true).Count);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheBagCardFillsAnOfferOnlyWhileItAndTheBagCanGrow(bool isBagFull, bool isCardAtItsTop, bool isOffered)
    {
        var cards = AllBuffCard.Ins;
        // Two cards at 60 and none at 180 remain, so the bag card alone can complete an offer of
        // three. That is why CanRoll below must agree with isOffered.
        var bagCard = cards.Buff[BuffType.EnlargeBag];
        (cards.buffCardItems60, cards.buffCardItems180) = (cards.buffCardItems60[..2], []);
        bagCard.PlayerBuffCardInfo.currentLevel = isCardAtItsTop ? PlayerBuffCardInfo.MAX_LEVEL_BAG : 0;
        if (isBagFull)
        {
            Player.Bag.slots.ForEach(slot => slot.Show());
        }

        cards.SetPullGacha();

        Assert.Equal(isOffered ? [bagCard] : [], cards.GetRandomBuffOfCost180(1));
        Assert.Equal(isOffered, cards.CanRoll());
    }

    private static List<RandomWeaponInfo> Roll(bool isCanRewardAds) =>
        DataAllWeapon.Ins.GetRandomGameObjects(ChestTable.Data.ChestOnBeginBattle(), 3, isCanRewardAds);
}
