/*
 * Covers the shop's packs: gold, keys, gems, advert rewards, hero packs and settings. A test opens
 * a shelf through the ShopTest helpers, double-clicks a pack and compares balances, saved data and
 * logged events, so that a purchase counted twice shows up as a wrong sum. Where saving matters,
 * the game is restarted before the values are read. Views found before a restart are not used
 * after it; they are looked up again.
 */
namespace Haversack.Game.Tests.Shop;

public sealed class PackTests : ShopTest
{
    /// <summary>
    /// The pack costs 20 gems and gives 200 gold. With 1010 gems a second purchase would be
    /// affordable, so that row proves the double click buys once: 990 gems and 200 gold remain.
    /// </summary>
    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    [InlineData(1010, true)]
    public void GoldIsSoldOnceAndOnlyForEnoughGems(int gems, bool isSold)
    {
        var pack = Open<ExcgangeViews>("Exchange").exchangePackItem[2];
        Gem = gems;
        // The button follows the balance set on the line before, with no frame in between.
        Assert.Equal(isSold, pack.myBtn.IsSelect);

        DoubleClick(pack.myBtn);

        Assert.Equal(isSold ? (gems - 20, 200) : (gems, 0), (Gem, Gold));
        Assert.Equal(isSold ? ["200"] : [], Logged("coin_exchange"));
    }

    [Fact]
    public void KeyPacksPayOnceShowOnTheChestsAndAreSaved()
    {
        var packs = Open<ExcgangeViews>("Exchange").exchangePackItem;
        // Nothing is stored under this key until the player has bought something, so the text read
        // at the end comes from these purchases.
        Assert.False(LocalStorageUtils.HasKey("pl_exc_shop"));

        DoubleClick(packs[0].myBtn);
        DoubleClick(packs[1].myBtn);

        var chests = Game.Find<GearsGachaViews>();
        // Each pack was clicked twice; paying twice would show 10 and 6.
        Assert.Equal(("5", "3"), (chests.silverKeyTxt.Text, chests.goldenKeyTxt.Text));
        Assert.NotNull(DestinationPoint.Newest(DestinationType.SilverKey));
        Assert.NotNull(DestinationPoint.Newest(DestinationType.GoldenKey));
        Game.Restart();
        Assert.Equal("""{"currentSilverKey":5,"currentGoldenKey":3}""", LocalStorageUtils.GetString("pl_exc_shop"));
    }

    [Fact]
    public void AGemPackPaysOnceForEachDoubleClick()
    {
        var pack = Open<GemViews>("Gems").gemItemViewsList[2];

        DoubleClick(pack.myBtn);
        DoubleClick(pack.myBtn);

        // Two double clicks give 160, so each pays 80. Paying on every click would give 320. The
        // advert count stays 0, as no advert was involved.
        Assert.Equal((160, 0), (Gem, GemShopData.Ins.PlayerWatchAdsCount));
    }

    [Fact]
    public void TheAdvertPackPaysForWatchedAdvertsUpToTheDailyLimit()
    {
        var pack = Open<GemViews>("Gems").gemItemViewsList[0];
        Game.Press(pack.myBtn);
        Game.CloseAdvertEarly();
        Game.Wait(2);
        // An advert closed early pays nothing, and the two full rewards that follow show it did
        // not use up the daily limit either.
        Assert.Equal(0, Gem);

        for (var i = 0; i < 2; i++)
        {
            DoubleClick(pack.myBtn);
            Game.WatchAdvert();
            Game.Wait(2);
        }

        Game.Press(pack.myBtn);
        Assert.False(Game.Services.Adverts.IsShowing);
        // Two watched advertisements give 30 gems each. The third press opens no advert, and the
        // label counts what is left, not what was used.
        Assert.Equal(60, Gem);
        Assert.EndsWith("0/2", pack.pricePack.Text);
        Assert.Equal(["gem", "gem"], Logged("reward_ads_success"));
    }

    /// <summary>
    /// The count survives a restart on the same day and also a clock set back by a day; only a
    /// later day returns it to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-24, 1)]
    [InlineData(24, 0)]
    public void AdvertCountsStartOverOnALaterDayEvenIfTheShopIsNotVisited(int hoursLater, int count)
    {
        GemShopData.Ins.WatchAds();
        ExchangeShopData.Ins.WatchAds();

        Game.Restart(TimeSpan.FromHours(hoursLater));
        // The second start reads back what the first one left in storage. The shop is not opened
        // in either.
        Game.Restart();

        Assert.Equal((count, count), (GemShopData.Ins.PlayerWatchAdsCount, ExchangeShopData.Ins.PlayerWatchAdsCount));
    }

    [Theory]
    [InlineData(SpecialShopPackType.MinerPack, false)]
    [InlineData(SpecialShopPackType.SpecialPack, true)]
    public void AHeroPackWaitsForItsChapterAndPaysOnce(SpecialShopPackType type, bool removesAdverts)
    {
        var pack = ShopTable.Special.packInfos[(int)type];
        PlayerModel.PlayerCampaignInfo.currentChapter = pack.levelUnlockPack - 1;
        Assert.Equal((false, true, false), State(OpenCard()));

        // The chapter now equals levelUnlockPack, so the pack opens on that chapter and not on the
        // one after.
        PlayerModel.PlayerCampaignInfo.currentChapter++;
        DoubleClick(OpenCard().myBtn);
        Game.Restart();

        // The restart made a new game, so the card is fetched afresh, and its bought state must
        // come from the save.
        Assert.Equal((false, false, true), State(OpenCard()));
        Assert.Equal((pack.rewardCountGold, pack.rewardCountGem), (Gold, Gem));
        Assert.All(pack.idHero, id => Assert.True(AllHeroData.Ins.GetHeroDataById(id)?.PlayerHeroInfo.isUnlock));
        Assert.Equal(removesAdverts, GameSettingsModel.Instance.isRemoveAds.Value);
        // A pack that removes adverts also makes the separate offer for that pointless, so the
        // offer disappears.
        Assert.Equal(!removesAdverts, Game.Find<SpecialViews>().removeAds.Object.IsActive);

        HeroPackViews OpenCard() => Open<SpecialViews>("Special").heroPackViewsList[(int)type];

        static (bool Offered, bool Locked, bool Bought) State(HeroPackViews card) =>
            (card.myBtn.Object.IsActive, card.lockObj.IsActive, card.boughtObj.IsActive);
    }

    [Fact]
    public void EachSettingPackChangesItsOwnSettingAndLeaves()
    {
        var shelf = Open<SpecialViews>("Special");
        var settings = GameSettingsModel.Instance;

        DoubleClick(shelf.speedUp.myBtn);
        // Checked between the two purchases, so that a pack changing the other's setting is
        // noticed.
        Assert.Equal((2, false), (settings.gameUnlockSpeedUp.Value, settings.isRemoveAds.Value));
        DoubleClick(shelf.removeAds.myBtn);

        Assert.True(settings.isRemoveAds.Value);
        Assert.False(shelf.speedUp.Object.IsActive || shelf.removeAds.Object.IsActive);
    }

    /// <summary>
    /// The quest signal arrives in the same frame as the shop is opened, or one frame later. Either
    /// way the exchange must be the only shelf shown, and the opening is logged once.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AQuestLeadsToTheExchangeAlone(int framesLater)
    {
        UIManager.Ins.GoToTreasureScreen();
        Game.Frames(framesLater);
        GameSignal.Quest.OnDoingGoExchange.Dispatch();
        Game.Settle();

        Assert.Equal((false, false, true), (Game.IsShown<SpecialViews>(), Game.IsShown<GemViews>(), Game.IsShown<ExcgangeViews>()));
        Assert.Single(Logged("nav_treasure_open"));
    }
}
