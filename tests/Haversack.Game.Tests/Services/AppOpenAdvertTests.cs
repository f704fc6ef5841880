namespace Haversack.Game.Tests.Services;

public sealed class AppOpenAdvertTests : ServicesTest
{
    public AppOpenAdvertTests()
    {
        var adapter = Find<AppOpenAds>();
        adapter.isAutoRequestAdOpenApp = adapter.isAutoShowWhenChangeToForeground = true;
        Game.Frames(6);
    }

    [Fact]
    public void AnAdvertGoesStaleAfterFourHours()
    {
        SkipRealTime((4 * 3600) - 60);
        Assert.True(AdsManager.Ins.IsAppOpenAdsAvailable());
        SkipRealTime(61);
        Assert.False(AdsManager.Ins.IsAppOpenAdsAvailable());
    }

    [Fact]
    public void ComingBackShowsAnAdvertAndThenNoneUntilTheCoolDownIsOver()
    {
        Assert.True(ShowsOnReturn());
        CloseAdvert();
        Assert.IsType<float>(Assert.Single(Analytics, record => record.Name == "ad_impression").Parameters["value"]);

        Game.Wait(30);
        Assert.False(ShowsOnReturn());
        Game.Wait(17);
        Assert.True(ShowsOnReturn());
    }

    [Fact]
    public void ComingBackShowsNothingWhenAdvertsAreRemoved()
    {
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        Assert.False(ShowsOnReturn());
    }

    [Fact]
    public void TheManagersAdvertCompletesOnceAndHoldsTheNextBackForASecondOnly()
    {
        var completions = 0;
        AdsManager.Ins.ShowAppOpenAds(() => completions++);
        Assert.Equal(0, completions);
        CloseAdvert();
        Assert.False(ShowsOnReturn());

        Game.Wait(1.1);
        Assert.True(ShowsOnReturn());
        CloseAdvert();
        Assert.Equal(1, completions);
    }

    [Fact]
    public void AnAdvertThatFailsToShowCompletesAllTheSame()
    {
        var completions = 0;
        Services.Adverts.FailsToShow = true;
        AdsManager.Ins.ShowAppOpenAds(() => completions++);
        Game.Frames(6);
        Assert.Equal(1, completions);
    }

    private bool ShowsOnReturn()
    {
        Game.Minimise(0.1);
        return Services.Adverts.IsShowing;
    }
}
