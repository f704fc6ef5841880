namespace Haversack.Game.Tests.Services;

public sealed class RewardedAdvertTests : IDisposable
{
    private readonly GameSession _game = new();
    private readonly List<string> _heard = [];

    public RewardedAdvertTests() => GameSignal.Ads.OnWatchRewardAdsComplete.AddListener(() => _heard.Add("signal"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_watched_advert_pays_once_before_the_signal_even_with_adverts_removed()
    {
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        _game.Analytics.Clear();
        Show();
        _game.WatchAdvert();
        _game.Services.Mediation.Events.RewardEarned.Dispatch();

        Assert.Equal(["True", "signal"], _heard);
        Assert.Equal(
            ["ad_rewarded_start_show", "ad_rewarded_show_success", "ad_impression", "ad_rewarded_complete"],
            _game.Analytics.Take(4).Select(record => record.Name));
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_the_flag_clears_a_real_second_later()
    {
        Time.Scale = 0;
        Show();
        _game.Minimise(10);
        _game.CloseAdvertEarly();
        _game.Wait(0.5);
        Assert.True(AdsManager.isOnShowAd);

        _game.Wait(0.2);
        Assert.False(AdsManager.isOnShowAd);
        Assert.Empty(_heard);
    }

    [Fact]
    public void The_flag_stays_set_through_an_advert_that_closely_follows_another()
    {
        Show();
        _game.WatchAdvert();
        Show();
        _game.Wait(2);
        Assert.True(AdsManager.isOnShowAd);
    }

    [Fact]
    public void A_failed_advert_completes_with_false()
    {
        _game.Services.Adverts.FailsToShow = true;
        Show();
        var errors = _game.ExpectErrors(() => _game.Wait(1.2));

        Assert.StartsWith("Rewarded Video Loaded Fail: ", Assert.Single(errors).Message);
        Assert.Equal(["False"], _heard);
        Assert.False(AdsManager.isOnShowAd);
    }

    [Fact]
    public void With_no_advert_nothing_is_called_back_and_no_flag_is_left_set()
    {
        _game.Services.Adverts.HasAdverts = false;
        Show();
        AdsManager.Ins.ShowInterstitial(() => _heard.Add("interstitial"));
        _game.Settle();

        Assert.Empty(_heard);
        Assert.False(AdsManager.isOnShowAd);
    }

    [Fact]
    public void The_card_keeps_the_pointer_from_the_game()
    {
        Show();
        _game.Frame();
        Assert.Throws<DriverException>(() => _game.OpenTab("Shop"));
    }

    private void Show() => AdsManager.Ins.ShowRewardedVideo(isEarned => _heard.Add(isEarned.ToString()));
}
