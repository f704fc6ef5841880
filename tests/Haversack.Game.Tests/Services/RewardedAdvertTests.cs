namespace Haversack.Game.Tests.Services;

public sealed class RewardedAdvertTests : IDisposable
{
    private readonly GameSession _game = new();
    private readonly List<string> _heard = [];

    public RewardedAdvertTests() => GameSignal.Ads.OnWatchRewardAdsComplete.AddListener(() => _heard.Add("signal"));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWatchedAdvertPaysOnceBeforeTheSignalEvenWithAdvertsRemoved()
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
    public void AnAdvertClosedEarlyPaysNothingAndTheFlagClearsARealSecondLater()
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
    public void TheFlagStaysSetThroughAnAdvertThatCloselyFollowsAnother()
    {
        Show();
        _game.WatchAdvert();
        Show();
        _game.Wait(2);
        Assert.True(AdsManager.isOnShowAd);
    }

    [Fact]
    public void AFailedAdvertCompletesWithFalse()
    {
        _game.Services.Adverts.FailsToShow = true;
        Show();
        var errors = _game.ExpectErrors(() => _game.Wait(1.2));

        Assert.StartsWith("Rewarded Video Loaded Fail: ", Assert.Single(errors).Message);
        Assert.Equal(["False"], _heard);
        Assert.False(AdsManager.isOnShowAd);
    }

    [Fact]
    public void WithNoAdvertNothingIsCalledBackAndNoFlagIsLeftSet()
    {
        _game.Services.Adverts.HasAdverts = false;
        Show();
        AdsManager.Ins.ShowInterstitial(() => _heard.Add("interstitial"));
        _game.Settle();

        Assert.Empty(_heard);
        Assert.False(AdsManager.isOnShowAd);
    }

    [Fact]
    public void TheCardKeepsThePointerFromTheGame()
    {
        Show();
        _game.Frame();
        Assert.Throws<DriverException>(() => _game.OpenTab("Shop"));
    }

    private void Show() => AdsManager.Ins.ShowRewardedVideo(isEarned => _heard.Add(isEarned.ToString()));
}
