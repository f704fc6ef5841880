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
    public void An_advert_goes_stale_after_four_hours()
    {
        SkipRealTime((4 * 3600) - 60);
        Assert.True(AdsManager.Ins.IsAppOpenAdsAvailable());
        SkipRealTime(61);
        Assert.False(AdsManager.Ins.IsAppOpenAdsAvailable());
    }

    [Fact]
    public void Coming_back_shows_an_advert_and_then_none_until_the_cool_down_is_over()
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
    public void Coming_back_shows_nothing_when_adverts_are_removed()
    {
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        Assert.False(ShowsOnReturn());
    }

    [Fact]
    public void The_managers_advert_completes_once_and_holds_the_next_back_for_a_second_only()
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
    public void An_advert_that_fails_to_show_completes_all_the_same()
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
