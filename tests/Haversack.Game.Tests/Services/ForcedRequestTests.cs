namespace Haversack.Game.Tests.Services;

public sealed class ForcedRequestTests
{
    [Fact]
    public void WithNoAdvertAFreshOneIsAskedForAtMostOnceInTwentyRealSeconds()
    {
        using var game = new Driver();
        var adapter = new EmptyAdapter();
        Stage.Add(new SceneObject("Adverts") { new AdsManager(), adapter });
        game.Frame();
        Time.Scale = 0;

        foreach (var (pause, requests) in new[] { (0, 1), (5, 1), (14, 1), (2, 2) })
        {
            game.Wait(pause);
            AdsManager.Ins.ShowRewardedVideo(_ => Assert.Fail("There was no advert."));
            Assert.Equal(requests, adapter.ForcedRequests);
        }
    }
}
