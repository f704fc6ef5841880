/*
 * Draws one day of the calendar and claims its reward. DailyPopup calls ShowViews, which stores
 * the calendar, week and day that a later press passes to ClaimReward. Claiming then redraws the
 * cell through the same method.
 */
namespace Haversack.Game.UI;

/// <summary>A day of the login calendar, which is claimed with a press.</summary>
public sealed class ItemDailyView : Component
{
    public required RichText dayTxt;
    public required RichText rewardCountTxt;
    public required SceneObject isCanReward;
    public required SceneObject isCollected;
    public required Button claimBtn;
    public required SceneObject notifyGo;

    /// <summary>On a day that gives a weapon: whether it is new, since the calendar offers it again every week.</summary>
    public RichText? weaponStateTxt;

    private int _week;
    private int _day;
    private bool _isCanReward;
    private DailyRewardData? _loginEventData;

    public void ShowViews(DailyRewardData eventData, int weekIndex, int dayIndex)
    {
        (_loginEventData, _week, _day) = (eventData, weekIndex, dayIndex);
        var info = eventData.GetDailyRewardInfo(weekIndex, dayIndex);
        // Kept for ClaimReward, which trusts this answer until the next redraw.
        _isCanReward = eventData.IsCanRewardInDay(weekIndex, dayIndex);
        // The index starts at zero, so day 0 reads "Day 1".
        dayTxt.Text = $"Day {dayIndex + 1}";
        rewardCountTxt.Text = $"{info.rewardCount}";
        // A cell without this text skips the line.
        weaponStateTxt?.Text = info.rewardWeapon is { IsUnlocked: true } ? "Owned" : "New weapon";
        isCollected.SetActive(info.isRewarded);
        notifyGo.SetActive(_isCanReward);
        isCanReward.SetActive(_isCanReward);
    }

    public void ClaimReward()
    {
        // A press before the first ShowViews does nothing.
        if (_isCanReward && _loginEventData is not null)
        {
            _loginEventData.ClaimReward(_week, _day);
            // Redrawing asks the calendar again, which renews the flag that guards the next press.
            ShowViews(_loginEventData, _week, _day);
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, Transform.Position);
            // The day is logged from zero, one less than the cell shows.
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Rewards.DAILY_CLAIM, new() { [AnalyticsEvent.Param.LEVEL] = _day });
        }
    }

    protected override void OnFirstFrame() => claimBtn.Clicked.AddListener(ClaimReward);
}
