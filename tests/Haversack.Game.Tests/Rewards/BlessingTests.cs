/*
 * Checks blessings, which rewarded adverts switch on for a time and raise in level, and the VIP
 * rank that counts those adverts. Tests go through the popup's rows or call the blessing data
 * directly, then compare texts, stat totals and remaining time. Some restart the game in between
 * to show that the state is saved.
 */
namespace Haversack.Game.Tests.Rewards;

public sealed class BlessingTests : Shop.ShopTest
{
    private static BlessingDataSO Might => BlessingTable.Rows[0].Data;

    [Fact]
    public void WatchedAdvertsAddTimeAndLevelsWithOneCountdown()
    {
        var row = OpenMight();
        Game.Press(row.btnWatchAds);
        Game.CloseAdvertEarly();
        Assert.False(Might.IsActive);

        Bless(row);
        Assert.Equal(("1", "1/2", "20 minutes"), (row.levelTxt.Text, row.levelProgressTxt.Text, row.activeMinuteTxt.Text));
        Bless(row);
        // Level 1 needs two adverts, so the second one lifts the row to level 2 and starts its
        // count again at 0 of 4.
        Assert.Equal(("2", "0/4", "+11%"), (row.levelTxt.Text, row.levelProgressTxt.Text, row.buffValueText.Text));

        Game.Wait(12);
        // Two adverts give 2400 seconds together. Only 10 are gone after the wait; a second
        // countdown running beside the first would take more.
        Assert.Equal((2390, 2), (Might.playerInfo.activeTime, BlessingTable.Vip.playerInfo.totalWatchAds));
    }

    [Theory]
    [InlineData(0, StatInfoType.Dmg, 0.1f)]
    [InlineData(1, StatInfoType.Hp, 0.15f)]
    [InlineData(2, StatInfoType.GoldGained, 0.2f)]
    public void ABlessingRaisesItsTotalAcrossARestartUntilItRunsOut(int index, StatInfoType stat, float bonus)
    {
        // Looks the total up at each call, so it also holds after the restart.
        float Total() => TotalStatInfo.Ins.statHero[stat].value;
        var plain = Total();
        var blessing = BlessingTable.Rows[index].Data;
        blessing.ActiveBlessing();
        Assert.Equal(plain + bonus, Total(), 0.0001f);

        // Cuts the time to 10 seconds and saves it, so the blessing outlives the restart and ends
        // within the wait below.
        blessing.playerInfo.activeTime = 10;
        blessing.Save();
        Game.Restart();
        var mark = Stage.FindAll<BlessingInButtonItem>()[index].activeView;
        Assert.Equal(plain + bonus, Total(), 0.0001f);
        Assert.True(mark.IsActive);

        Game.Wait(10);
        Assert.Equal((plain, false), (Total(), mark.IsActive));
    }

    [Fact]
    public void AtTheHighestLevelAnAdvertOnlyAddsTime()
    {
        Might.playerInfo = new PlayerBlessingInfo { level = 30, ownedActiveTime = 99 };
        Assert.False(Might.ActiveBlessing());

        var row = OpenMight();
        Assert.Equal(("30", "MAX", "20 minutes"), (row.levelTxt.Text, row.levelProgressTxt.Text, row.activeMinuteTxt.Text));
    }

    /// <summary>
    /// The bar is the count over the next goal, 3/8 = 0.375. At the top rank there is no goal, and
    /// the bar is full.
    /// </summary>
    [Theory]
    [InlineData(3, "VIP 1", "3/8", 0.375f)]
    [InlineData(121, "VIP 7", "121/Max", 1)]
    public void EveryRewardedAdvertCountsForTheSavedRank(int adverts, string rank, string progress, float fill)
    {
        for (var i = 0; i < adverts; i++)
        {
            GameSignal.Ads.OnWatchRewardAdsComplete.Dispatch();
        }

        Game.Restart();
        Game.Press("Blessing");
        // The button is found by its caption, so the right rank must already show here.
        Game.Press(rank);
        var popup = Game.Find<VipInfoPopup>();
        Assert.Equal((rank, progress, fill), (popup.vipLevelTxt.Text, popup.adsProcessTxt.Text, popup.fillProgressIm.FillAmount));
    }

    private BlessingSlotItem OpenMight()
    {
        Game.Press("Blessing");
        return Stage.FindAll<BlessingSlotItem>().Single(row => row.blessingSo == Might);
    }

    private void Bless(BlessingSlotItem row)
    {
        // The second tap comes while the first is being handled and must not count as another
        // advert.
        DoubleClick(row.btnWatchAds);
        Game.WatchAdvert();
    }
}
