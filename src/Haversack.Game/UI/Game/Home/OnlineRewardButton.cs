namespace Haversack.Game.UI;

/// <summary>The home button that counts down to the next online reward. It goes away once all of today's are claimed.</summary>
public sealed class OnlineRewardButton : Component
{
    public required Button onlineBtn;
    public required OnlineRewardData rewardData;
    public required RichText timeCounterTxt;
    public required SceneObject notifyGo;

    public void ShowViews()
    {
        timeCounterTxt.Text = rewardData.IsCountComplete ? "Completed" : StringUtils.FormatMinute(rewardData.GetCountdownToReward());
        notifyGo.SetActive(rewardData.IsCanClaimAnything());
        Object.SetActive(rewardData.PlayerOnlineReward.claimedRewards.Count < rewardData.OnlineSteps.Count);
    }

    public void ShowOnlineRewardPopup() => OnlineRewardPopup.OpenViewAsync();

    protected override void OnEnabled()
    {
        Listen(OnlineRewardData.OnUpdateOnlineReward, ShowViews);
        ShowViews();
    }

    protected override void OnFirstFrame() => onlineBtn.Clicked.AddListener(ShowOnlineRewardPopup);
}
