/*
 * Checks the dots on the tab buttons that tell the player something can be collected or bought.
 * Tests change the data directly, let two frames pass so that the dots can follow, and read
 * DottedTabs, which lists the tabs whose mark is active at that moment.
 */
namespace Haversack.Game.Tests.Rewards;

public sealed class BadgeTests : Shop.ShopTest
{
    private static string[] DottedTabs =>
        [.. UIManager.Ins.tabs.Where(tab => tab.btn.Object.Get<NotifyHandler>().notifyGo.IsActive).Select(tab => tab.btn.Object.Name)];

    [Fact]
    public void TheShopsDotLastsWhileThereIsAnAdvertOrAKeyToUse()
    {
        // Uses up the free gems first, so that in the next loop the free stones alone keep the dot
        // lit.
        while (GemShopData.Ins.CanCollectGemFree)
        {
            GemShopData.Ins.WatchAds();
        }

        while (ExchangeShopData.Ins.CanCollectStoneFree)
        {
            Game.Frames(2);
            Assert.Contains("Shop", DottedTabs);
            ExchangeShopData.Ins.WatchAds();
        }

        Game.Frames(2);
        Assert.DoesNotContain("Shop", DottedTabs);

        // The key comes after the gems, whose change is what the dot hears.
        Game.Find<StartUp>().SetOnlineTime(300);
        OnlineRewardTable.Data.ClaimReward(1);
        Game.Frames(2);
        Assert.Contains("Shop", DottedTabs);

        // Spends the key, the last thing that kept the dot on.
        Game.Press(Open<GearsGachaViews>("Exchange").summonSliver);
        Assert.DoesNotContain("Shop", DottedTabs);
    }

    /// <summary>
    /// The hero dot needs gold, a crystal and a level still to gain; the lab dot needs gold alone.
    /// So 90000 gold without a crystal lights only the lab.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, false, false)]
    [InlineData(90000, 0, false, false, true)]
    [InlineData(90000, 1, false, true, true)]
    [InlineData(90000, 1, true, false, true)]
    public void TheHeroAndLabDotsFollowWhatCanBeBought(int gold, int crystals, bool isMaxLevel, bool hero, bool lab)
    {
        var record = AllHeroData.Ins.CurrentHeroData.PlayerHeroInfo;
        record.currentLevel = isMaxLevel ? record.maxLevelCanUpgrade : 0;
        PlayerModel.PlayerGold.Value = new QZNumber(gold);
        PlayerModel.SoulCrystal.Value = new QZNumber(crystals);
        Game.Frames(2);

        Assert.Equal((hero, lab), (DottedTabs.Contains("Hero"), DottedTabs.Contains("Lab")));
    }
}
