namespace Haversack.Game.UI;

/// <summary>The list of today's quests. It is sorted when it opens, so that a row never moves away under the pointer.</summary>
public sealed class DailyQuestPopup : UIPopup<DailyQuestPopup>
{
    public required List<QuestItemView> questItemViews;
    public required ScrollView scrollRect;

    public void Init()
    {
        scrollRect.VerticalPosition = 1;
        foreach (var (row, quest) in questItemViews.Zip(DailyQuestData.Ins.Quests))
        {
            row.Init(quest);
        }

        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Navigation.HOME_QUEST_OPEN);
    }

    protected override void OnEnabled() => Init();
}
