/*
 * Plays the hero selection: buying and choosing heroes, climbing the level track and taking the
 * result into battle. Each test sets gold and crystals to the exact price or just below it, so
 * that both the charge and the refusal show in what is left. Changes made by screen are then
 * checked on the hero data, and mostly against a restart too.
 */
namespace Haversack.Game.Tests.Heroes;

public sealed class HeroSelectionTests : HeroTabTest
{
    private static HeroData Current => AllHeroData.Ins.CurrentHeroData;

    [Theory]
    [InlineData(0, "Knight")]
    [InlineData(1, "Scout")]
    public void AGoldHeroIsBoughtForItsFullPriceAndChosenAtOnce(int shortfall, string chosen)
    {
        var price = AllHeroData.Ins.lstHeroData[1].costBuyHero;
        Gold = price - shortfall;
        OpenSelection();
        Game.Press("Knight");
        // Looking at a hero does not choose it; only the purchase does.
        Assert.Equal("Scout", Current.nameHero);

        Game.Press("Buy");
        Game.Press("Back");

        Assert.Equal(chosen, Current.nameHero);
        // A refused purchase leaves the gold untouched.
        Assert.Equal(shortfall == 0 ? 0 : price - shortfall, Gold, 0.01);
        Assert.Same(Current.heroUI, Game.Find<HeroScreen>().modelHero.Data);
        AssertARestartKeepsTheTotals();
    }

    [Fact]
    public void ABoughtAndLevelledHeroFightsWithItsWeaponAndItsHealth()
    {
        (Gold, Crystals) = (2000, 2);
        OpenSelection();
        Array.ForEach(["Knight", "Buy", "Level Up"], Game.Press);
        for (var level = 0; level < 2; level++)
        {
            Game.PressNextLevel();
            Game.Press("Upgrade");
        }

        Game.Press("Back");
        Game.OpenTab("Battle");
        var player = new BattlePlayer(Game).Begin();

        var hero = BattleController.Ins.hero!;
        // The levels' share and the hero's own Hp bonus are added to 1 before multiplying, so they
        // do not compound.
        var factor = 1 + Current.HpValue + Current.statBonus.Single(bonus => bonus.statInfoType == StatInfoType.Hp).value;
        Assert.Same(Current.heroUI, hero.skeletonAnim.Data);
        Assert.Equal(AllHeroData.Ins.healthBase.initValue.ToFloat() * factor, hero.InitHp.ToFloat(), 0.1);
        Assert.Same(Current.dataItemWeaponDebut, Stage.FindAll<ItemWeapon>().Single(item => item.IsOnBag).Data);

        player.Fight();
        player.WaitForWaveEnd();
        Assert.False(hero.IsDie());
    }

    [Fact]
    public void TheNavigationTakesNoPressWhileItSlidesAway()
    {
        Game.OpenTab("Hero");
        // The tab's place is read before the bar starts to move, because the second tap aims at
        // where the tab was.
        var tab = UIManager.Ins.tabs[0].btn.RectTransform.WorldRect;
        Game.Tap("Heroes");
        Game.TapAt(new Vector2(tab.Center.X, tab.Min.Y + 0.05f));

        Assert.True(Game.IsShown<HeroSelectSite>());
    }

    [Fact]
    public void APackHeroLeadsToTheShopAndBringsTheNavigationBack()
    {
        OpenSelection();
        Game.Press("Miner");
        Game.Press("Starter Pack");
        Assert.Equal("Shop", UIManager.Ins.tabs.Single(tab => tab.view.Object.IsActive).btn.Object.Name);

        Game.OpenTab("Hero");
        Assert.False(Game.IsShown<HeroSelectSite>());
        Assert.Equal("Scout", Current.nameHero);
    }

    /// <summary>
    /// Level n costs n + 1 times the base price and one crystal; level 9 takes 10 times the base.
    /// Funds are set to exactly that, so both must end at 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Damage")]
    [InlineData(2, "Shield")]
    [InlineData(9, "Luck")]
    [InlineData(10, "Health")]
    public void ALevelCostsACrystalAndGoldAndRaisesTheStatItNames(int level, string stat)
    {
        OpenTrackAt(level);
        (Gold, Crystals) = (Current.baseCostUpgradeLevel * (level + 1), 1);
        Game.PressNextLevel();
        var offer = Game.Find<PopupUpgradeInStatUp>();
        Assert.Equal(stat, offer.titleText.Text);

        Game.Press(offer.upgradeBtn);

        Assert.Equal((level + 1, 0, 0), (Current.PlayerHeroInfo.currentLevel, Gold, Crystals));
        Assert.Equal(offer.afterUpValueTxt.Text, Stage.FindAll<StatInHeroDetailView>().Last(row => row.myName.Text == stat).myValue.Text);
        // The track lists 15 levels beyond the current one: after the upgrade that is (level + 1)
        // + 15.
        Assert.Equal(level + 16, Game.Find<ViewListStatUpgrade>().scrollerView.RowCount);
        AssertARestartKeepsTheTotals();
    }

    /// <summary>
    /// One row is a single gold short, the other lacks the crystal. The currency that would suffice
    /// must not be taken either.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void ALevelThatCannotBePaidTakesNothing(float goldShort, float crystals)
    {
        var gold = Current.GoldForNextLevel - goldShort;
        (Gold, Crystals) = (gold, crystals);
        OpenTrackAt(0);
        Game.PressNextLevel();
        Game.Press("Upgrade");

        Assert.Equal((0, gold, crystals), (Current.PlayerHeroInfo.currentLevel, Gold, Crystals));
    }

    [Fact]
    public void TheHighestLevelEndsTheTrackAndChargesNoMore()
    {
        (Gold, Crystals) = (9000, 5);
        OpenTrackAt(Current.maxLevelCanUpgrade - 1);
        Game.PressNextLevel();
        Game.Press("Upgrade");

        var track = Game.Find<ViewListStatUpgrade>().scrollerView;
        Game.Press(track.Cells[0]);
        // At the top the track stops at the highest level and shows no further rows.
        Assert.Equal(Current.maxLevelCanUpgrade, track.RowCount);
        Assert.False(Game.IsShown<PopupUpgradeInStatUp>());
        Assert.True(Game.Sees("Highest level"));

        // Calls the handler directly, past the hidden popup, to show that it checks the level
        // itself: of 5 crystals only the one for the last level is gone.
        Game.Find<PopupUpgradeInStatUp>().OnUpgradeBtn();
        Assert.Equal(4, Crystals);
    }

    private void OpenSelection()
    {
        Game.OpenTab("Hero");
        Game.Press("Heroes");
    }

    private void OpenTrackAt(int level)
    {
        // Levels are raised on the data before a screen opens, which costs nothing and lets the
        // screens build with the right level.
        while (Current.PlayerHeroInfo.currentLevel < level)
        {
            Current.LevelUp();
        }

        OpenSelection();
        Game.Press("Level Up");
    }
}
