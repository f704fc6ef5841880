/*
 * Opens the login calendar and shows its badge while a reward waits; ShowViews and the reward
 * update signal both refresh the badge.
 */
namespace Haversack.Game.UI;

/// <summary>The button of the login calendar.</summary>
public sealed partial class GamePlayScreen
{
    public required DailyRewardData dailyRewardData;
    public required Button dailyRewardBtn;
    public required SceneObject icNotifyDailyReward;

    public void ShowDailyReward() => DailyPopup.OpenViewAsync();

    public void OnDailyRewardUpdate() => icNotifyDailyReward.SetActive(dailyRewardData.IsHasReward());
}
