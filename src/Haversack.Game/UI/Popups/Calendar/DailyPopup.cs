/*
 * Fills the day cells with the current week of the login calendar at each opening, and leaves
 * claiming to the cells.
 */
namespace Haversack.Game.UI;

/// <summary>One week of the login calendar.</summary>
public sealed class DailyPopup : UIPopup<DailyPopup>
{
    public required DailyRewardData loginData;
    public required List<ItemDailyView> dailyRewardItems;
    public required Button btnClose;

    private int _currentWeek;

    public override void OnOpen()
    {
        base.OnOpen();
        ShowViews();
    }

    public void ShowViews()
    {
        ShowWeekReward(loginData.GetWeekIndex());
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.HOME_DAILY_REWARD_OPEN);
    }

    public void ShowWeekReward(int weekId)
    {
        _currentWeek = weekId;
        // A cell's place in the list is its zero-based day, so the list must be in day order.
        foreach (var (day, cell) in dailyRewardItems.Index())
        {
            cell.ShowViews(loginData, _currentWeek, day);
        }
    }

    protected override void OnFirstFrame() => btnClose.Clicked.AddListener(Close);
}
