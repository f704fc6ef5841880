/*
 * Draws one step from the data and index passed to ShowViews, and keeps both for the claim. A
 * press claims that step if it was claimable when drawn, spawns the gem effect at gemTrs and logs
 * the index. OnClaim does not redraw the view, which changes only with another ShowViews call.
 */
namespace Haversack.Game.UI;

/// <summary>A step of the online reward, which is claimed with a press.</summary>
public sealed class OnlineRewardItemView : Component
{
    public required Button claimBtn;
    public required Transform gemTrs;
    public required RichText gemRewardTxt;
    public required RichText timeTxt;
    public RichText? keySilverTxt;
    public required SceneObject canCollect;
    public required SceneObject dotCanCollect;
    public required SceneObject collected;

    private OnlineRewardData? _data;
    private int _rewardIndex;
    /// <summary>
    /// The answer of IsCanClaim at the last ShowViews, which decides whether a press does anything.
    /// </summary>
    private bool _isCanReward;

    public void ShowViews(OnlineRewardData data, int index)
    {
        (_data, _rewardIndex, _isCanReward) = (data, index, data.IsCanClaim(index));
        var step = data.OnlineSteps[index];
        gemRewardTxt.Text = $"{step.gemReward}";
        timeTxt.Text = $"{step.minuteCondition}m";
        keySilverTxt?.Text = $"{step.silverKeyReward}";
        canCollect.SetActive(_isCanReward);
        // The dot is shown for a claimed step as well as for a claimable one.
        dotCanCollect.SetActive(_isCanReward || data.IsRewarded(index));
        collected.SetActive(data.IsRewarded(index));
    }

    protected override void OnFirstFrame() => claimBtn.Clicked.AddListener(OnClaim);

    private void OnClaim()
    {
        if (_isCanReward && _data is not null)
        {
            _data.ClaimReward(_rewardIndex);
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, gemTrs.Position);
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Rewards.ONLINE_REWARD_CLAIM, new() { [AnalyticsEvent.Param.LEVEL] = _rewardIndex });
        }
    }
}
