using System.Text.Json;

namespace Haversack.Game.Tests.Services;

public sealed class MediationTests : ServicesTest
{
    [Fact]
    public void BeforeItsFirstFrameTheManagerShowsNothingAndOnlyAppOpenCompletes()
    {
        List<string> heard = [];
        AdsManager.Ins.ShowRewardedVideo(_ => heard.Add("rewarded"));
        AdsManager.Ins.ShowInterstitial(() => heard.Add("interstitial"));
        AdsManager.Ins.ShowAppOpenAds(() => heard.Add("app open"));

        Assert.Equal(["app open"], heard);
        Assert.False(AdsManager.Ins.IsRewardedVideoAvailable() || AdsManager.isOnShowAd);
    }

    [Fact]
    public void InterstitialsWaitThreeMinutesAndThenNinetySecondsEach()
    {
        var completions = 0;
        Game.Frames(6);
        SkipRealTime(179);
        Assert.False(AdsManager.Ins.IsInterstitialAvailable());

        SkipRealTime(2);
        AdsManager.Ins.ShowInterstitial(() => completions++);
        CloseAdvert();
        Services.Mediation.Events.InterstitialShown.Dispatch();
        SkipRealTime(89);
        Assert.Equal(1, completions);
        Assert.False(AdsManager.Ins.IsInterstitialAvailable());

        SkipRealTime(2);
        Assert.True(AdsManager.Ins.IsInterstitialAvailable());
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        AdsManager.Ins.ShowInterstitial(null);
        Assert.False(Services.Adverts.IsShowing);
    }

    [Fact]
    public void AFailedLoadIsRetriedAfterTwoFourAndEightSecondsAndThenLeft()
    {
        Services.Adverts.HasAdverts = false;
        Game.ExpectErrors(() => Game.Wait(40));

        var failures = Analytics.FindAll(record => record.Name == "ad_inter_load_fail");
        Assert.Equal([2, 4, 8], failures.Zip(failures.Skip(1), (last, next) => Math.Round((next.Time - last.Time).TotalSeconds)));
    }

    [Fact]
    public void AnInterstitialThatFailsToShowFreesTheFlagAndIsLoadedAgain()
    {
        Game.Frames(6);
        SkipRealTime(200);
        Services.Adverts.FailsToShow = true;
        AdsManager.Ins.ShowInterstitial(() => Assert.Fail("It was not shown."));
        Game.Wait(2.2);

        Assert.False(AdsManager.isOnShowAd);
        Assert.True(AdsManager.Ins.IsInterstitialAvailable());
    }

    [Fact]
    public void ABannerLoadsOnceForEachRequestAndGoesForGoodWhenAdvertsAreRemoved()
    {
        Find<MediationAds>().adsCfg.showBannerAfterLoaded = true;
        Stage.Add(new SceneObject("Demo") { new AdsDemo() });
        Game.Wait(1);
        Game.Tap("Load Banner");
        Game.Wait(1);
        Assert.Equal(2, CountOf("ad_banner_load_success"));
        Assert.True(Game.Sees("Merge it."));

        GameSettingsModel.Instance.isRemoveAds.Value = true;
        Game.Tap("Load Banner");
        Find<MediationAds>().RequestBanner();
        Game.Wait(1);
        Assert.False(Game.Sees("Merge it."));
    }

    [Fact]
    public void OnlyAnImpressionWithRevenueReachesTheAnalyticsFile()
    {
        Game.Frames(6);
        Services.Mediation.Events.ImpressionReady.Dispatch(new Impression("house", "card", "rewarded", 0.5));
        Services.Mediation.Events.ImpressionReady.Dispatch(new Impression("house", "card", "rewarded", null));

        var line = Assert.Single(File.ReadLines(Path.Combine(Folder, "analytics.jsonl")), text => text.Contains("ad_impression"));
        var parameters = JsonElement.Parse(line).GetProperty("parameters");
        Assert.Equal(("0.5", "USD"), (parameters.GetProperty("value").GetString(), parameters.GetProperty("currency").GetString()));
    }
}
