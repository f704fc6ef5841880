namespace Haversack.Game.Tests.Rewards;

public sealed class OnlineRewardTests : Shop.ShopTest
{
    private static OnlineRewardData Online => OnlineRewardTable.Data;

    [Theory]
    [InlineData(30, "00:30", 0, 0.5f)]
    [InlineData(90, "03:30", 1, 0.125f)]
    [InlineData(240, "01:00", 1, 0.75f)]
    [InlineData(2700, "00:00", 5, 1)]
    public void TheCountdownAndTheBarFollowTheSecondsPlayed(int seconds, string countdown, int target, float shareOfStep)
    {
        var popup = OpenAt(seconds);
        var from = target == 0 ? 0 : popup.progressSteps[target - 1];

        Assert.Equal($"Time is Gem {countdown}", popup.timeCountTxt.PlainText);
        Assert.Equal(float.Lerp(from, popup.progressSteps[target], shareOfStep), popup.progressIm.FillAmount, 0.0001f);
    }

    [Fact]
    public void AReachedStepPaysItsGemsAndKeysOnce()
    {
        var steps = OpenAt(300).items;
        Game.Press(steps[2].claimBtn);
        DoubleClick(steps[1].claimBtn);

        Assert.Equal((10, 1), (Gem, Keys.currentSilverKey));
        Assert.Equal(["1"], Logged("online_reward_claim"));
        Assert.True(steps[1].collected.IsActive && steps[0].canCollect.IsActive);
    }

    [Fact]
    public void TheLastTickIsShownAndTheButtonGoesWithTheLastClaim()
    {
        var button = Game.Find<OnlineRewardButton>();
        var lastMark = Online.OnlineSteps[^1].Second;
        var popup = OpenAt(lastMark - 2);
        Game.Wait(4);
        Assert.Equal((lastMark, "Completed"), (Online.PlayerOnlineReward.currentOnlineSecond, button.timeCounterTxt.Text));
        Assert.True(popup.items[^1].canCollect.IsActive);
        Assert.Single(Logged("home_online_open"));

        foreach (var step in popup.items)
        {
            Assert.True(button.notifyGo.IsActiveInTree);
            Game.ScrollTo(step);
            Game.Press(step.claimBtn);
        }

        Assert.Equal(Online.OnlineSteps.Sum(step => step.gemReward), Gem);
        Assert.False(button.Object.IsActive);
        Game.Restart();
        Assert.False(Game.IsShown<OnlineRewardButton>());
    }

    [Fact]
    public void TheStripOpensWithTheFirstClaimableStepInFullView()
    {
        for (var index = 0; index < Online.OnlineSteps.Count; index++)
        {
            Game.Restart();
            Game.Find<StartUp>().SetOnlineTime(Online.OnlineSteps[^1].Second);
            Game.Press("Online reward");
            var popup = Game.Find<OnlineRewardPopup>();
            var (view, card) = (popup.scrollRect.RectTransform.WorldRect, popup.items[index].claimBtn.RectTransform.WorldRect);
            Assert.True(card.Min.X >= view.Min.X && card.Max.X <= view.Max.X, $"Step {index} is cut off.");
            Online.ClaimReward(index);
        }
    }

    /// <summary>The popup in the frame of the tick that reaches the given second.</summary>
    private OnlineRewardPopup OpenAt(int seconds)
    {
        Game.Press("Online reward");
        Game.Find<StartUp>().SetOnlineTime(seconds - 1);
        Game.WaitUntil(() => Online.PlayerOnlineReward.currentOnlineSecond == seconds);
        return Game.Find<OnlineRewardPopup>();
    }
}
