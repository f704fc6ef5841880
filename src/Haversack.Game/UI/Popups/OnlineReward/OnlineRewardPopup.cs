namespace Haversack.Game.UI;

/// <summary>Today's online rewards in a strip, under a bar that fills from mark to mark.</summary>
public sealed class OnlineRewardPopup : UIPopup<OnlineRewardPopup>
{
    public required OnlineRewardData rewardData;
    public required List<OnlineRewardItemView> items;
    public required Image progressIm;
    public required RichText timeCountTxt;

    /// <summary>The bar's fill at each step's mark.</summary>
    public required List<float> progressSteps;
    public required ScrollView scrollRect;

    protected override void OnEnabled()
    {
        Refresh();
        Listen(OnlineRewardData.OnUpdateOnlineReward, Refresh);
        scrollRect.HorizontalPosition = rewardData.PosReward();

        // Once an opening, not at each refresh: the popup refreshes every counted second.
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.HOME_ONLINE_OPEN);
    }

    private void Refresh()
    {
        foreach (var (index, item) in items.Index())
        {
            item.ShowViews(rewardData, index);
        }

        progressIm.FillAmount = FillAmount();
        timeCountTxt.Text = $"Time is Gem <color=yellow>{StringUtils.FormatMinute(rewardData.GetCountdownToReward())}</color>";
    }

    private float FillAmount()
    {
        var seconds = rewardData.PlayerOnlineReward.currentOnlineSecond;
        var steps = rewardData.OnlineSteps;
        if (seconds > steps[^1].Second)
        {
            return 1;
        }

        var target = rewardData.GetCurrentTarget();
        var (fromSecond, fromFill) = target == 0 ? (0, 0) : (steps[target - 1].Second, progressSteps[target - 1]);
        return float.Lerp(fromFill, progressSteps[target], (float)(seconds - fromSecond) / (steps[target].Second - fromSecond));
    }
}
