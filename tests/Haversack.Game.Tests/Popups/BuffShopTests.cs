/*
 * Checks the card shop of a battle: buying with coins, covering a shortfall with gems, rerolling,
 * and leaving. The constructor begins a battle and skips to the shop, so tests start with it open
 * and keep it in _shop. They set coins and gems directly and use Offer to put known cards in known
 * places, most often the middle one. Double clicks stand in for impatient players, who must be
 * charged once.
 */
namespace Haversack.Game.Tests.Popups;

public sealed class BuffShopTests : PopupTest
{
    private readonly BuffPopup _shop;

    public BuffShopTests() => _shop = Player.Begin().SkipToShop();

    private BuffInfoView Middle => _shop.buffInfoViews[1];

    private static float Damage => TotalStatInfo.Ins.statHero[StatInfoType.Dmg].value;

    [Fact]
    public void ADoubleClickBuysOnceAndEachPurchaseGivesWhatTheCardShowed()
    {
        Coins = 200;
        // A card costs 60, so 200 coins fall to 140, 80 and 20. The lit stars before each purchase
        // equal the number already bought.
        for (var bought = 0; bought < 3; bought++)
        {
            OfferInTheMiddle(BuffType.DMG);
            Assert.Equal(bought, Middle.stars.Count(star => star.Sprite == Middle.activateStar));
            // Read before buying, since it has to be compared with the total the purchase leads
            // to.
            var promised = Middle.detailCurrentUp.Text;

            DoubleClick(Middle.buyBtn);

            Assert.StartsWith(TotalStatInfo.Ins.CurrentValueTxt(StatInfoType.Dmg), promised);
            Assert.Equal(140 - (60 * bought), Coins);
            Assert.True(Game.Sees("Sold"));
        }

        Assert.True(Middle.Card.IsMax);
    }

    [Fact]
    public void TheBagCardOpensACellAndTheHealthCardRaisesHealth()
    {
        var (cells, health) = (Player.Bag.slots.Count(slot => slot.IsActive()), BattleController.Ins.hero!.CurrentHp);
        Coins = 240;
        _shop.Offer(BuffType.MaxHp, BuffType.EnlargeBag);
        Game.Press(_shop.buffInfoViews[0].buyBtn);
        Game.Press(Middle.buyBtn);

        Assert.Equal(cells + 1, Player.Bag.slots.Count(slot => slot.IsActive()));
        Assert.True(BattleController.Ins.hero.CurrentHp > health);
    }

    /// <summary>
    /// The card costs 180, and a gem covers up to 50 missing coins, with a part counted as whole.
    /// 130 coins are 50 short and cost 1 gem; 129 are 51 short and cost 2; 0 are 180 short and cost
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(179, 1)]
    [InlineData(130, 1)]
    [InlineData(129, 2)]
    [InlineData(0, 4)]
    public void AShortfallIsPaidInGemsOverTheOpenShop(float coins, float price)
    {
        (Coins, Gems) = (coins, 10);
        OfferInTheMiddle(BuffType.Revenge);
        DoubleClick(Middle.buyBtn, gap: 0.35);
        // The double click may open the offer but must not accept it.
        Assert.Equal(10, Gems);

        DoubleClick(Game.WaitForPopup<NotEnoughCoinPopup>().myBtnBuy);

        Assert.Equal((0, 10 - price), (Coins, Gems));
        Assert.True(Middle.Card.IsUnlock);
        Assert.True(Player.IsShopOpen);
        Assert.True(GameController.IsPopupOn);
        Assert.Single(Game.Analytics, record => record.Name == "reroll_weapon");
    }

    [Fact]
    public void WithoutTheGemsTheCardStaysOnOffer()
    {
        (Coins, Gems) = (5, 1);
        OfferInTheMiddle(BuffType.DMG);
        // The card costs 60, so 5 coins leave 55 missing, which takes 2 gems. With 1 gem nothing
        // may change.
        Game.Press(Middle.buyBtn);
        Game.Press("Pay");
        Game.Press("Close");
        Assert.Equal((5, 1, 0), (Coins, Gems, Damage));

        Gems = 2;
        Game.Press(Middle.buyBtn);
        Game.Press("Pay");
        Assert.Equal((0, 0, Middle.Card.valueBuffs[0] / 100), (Coins, Gems, Damage));
    }

    [Fact]
    public void ARerollRefillsSoldCardsWhileTheGemsLast()
    {
        (Coins, Gems) = (60, 9);
        Game.Press(Middle.buyBtn);
        Game.Press(_shop.reRollBtn);
        Assert.False(Game.Sees("Sold"));
        // ConvertAll copies the cards now; a lazy query would read them after the next press and
        // compare the offer with itself.
        var offer = _shop.buffInfoViews.ConvertAll(view => view.Card);

        Game.Press(_shop.reRollBtn);

        // A reroll costs 5 gems: the first leaves 4 of 9, too few for the second, which must
        // change neither gems nor cards.
        Assert.Equal(4, Gems);
        Assert.Equal(offer, _shop.buffInfoViews.Select(view => view.Card));
    }

    [Fact]
    public void TheRerollIsOffOnceTheCardsRunOutAndOnAgainInTheNextBattle()
    {
        (Coins, Gems) = (180, 9);
        // Brings the other cards to their top level, one LevelUp per value, so that Revenge is the
        // last one left to sell.
        foreach (var card in AllBuffCard.Ins.buffCardItems.Where(card => card.buffType != BuffType.Revenge))
        {
            card.Unlock();
            card.valueBuffs.ForEach(_ => card.LevelUp());
        }

        OfferInTheMiddle(BuffType.Revenge);
        Game.Press(Middle.buyBtn);
        Game.Press(_shop.reRollBtn);
        Assert.Equal((false, 9), (_shop.reRollBtn.IsSelect, Gems));

        Player.LeaveShop();
        Player.Quit();
        // What cards add lasts for one battle, so the damage bonus is back at 0.
        Assert.Equal(0, Damage);
        Assert.True(Player.Begin().SkipToShop().reRollBtn.IsSelect);
    }

    [Fact]
    public void ADoubleClickOnContinueBringsOneChest()
    {
        var chests = 0;
        GameSignal.Battle.OnEndWaveBattle.AddListener(_ => chests++);
        DoubleClick(_shop.continueBtn, gap: 0);
        Player.FinishWave();

        Assert.Equal((1, false), (chests, GameController.IsPopupOn));
    }

    /// <summary>
    /// Luck only fills the first place, so that the given card lands at index 1.
    /// </summary>
    private void OfferInTheMiddle(BuffType card) => _shop.Offer(BuffType.Luck, card);
}
