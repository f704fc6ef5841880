namespace Haversack.Game.UI;

/// <summary>The home button of the daily quests. The quests count from the moment it is first shown.</summary>
public sealed class DailyQuestBtn : Component
{
    public required Button dailyQuestBtn;
    public required SceneObject icNotify;

    protected override void OnEnabled()
    {
        Listen(DailyQuestData.OnUpdateDailyQuest, ShowBadge);
        ShowBadge();
        foreach (var quest in DailyQuestData.Ins.Quests)
        {
            quest.GenerateByGenesis();
            quest.RegisterHandler();
        }
    }

    protected override void OnFirstFrame() => dailyQuestBtn.Clicked.AddListener(() => DailyQuestPopup.OpenViewAsync());

    private void ShowBadge() => icNotify.SetActive(DailyQuestData.Ins.IsHaveReward());
}
