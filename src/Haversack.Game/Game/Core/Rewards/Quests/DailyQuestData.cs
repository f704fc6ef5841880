namespace Haversack.Game.Core;

/// <summary>The set of daily quests, and their record, which starts over on the first run of each day.</summary>
public sealed class DailyQuestData : DataAssetSingleton<DailyQuestData>
{
    public required List<BaseDailyQuest> dailyQuests;

    private static readonly RunStatic<Signal> Updated = new(() => new Signal());

    private PlayerQuestInfo? _playerQuestInfo;

    /// <summary>Dispatched after each counted step and each claim.</summary>
    public static Signal OnUpdateDailyQuest => Updated.Value;

    public PlayerQuestInfo PlayerQuestInfo => _playerQuestInfo ??= TimeUtils.GameTime.isFirstSessionInDay
        ? PlayerQuestInfo.CreateNew(GenerateQuestForDay())
        : PlayerQuestInfo.LoadOrCreate(GenerateQuestForDay());

    /// <summary>Claimable quests first and claimed ones last, otherwise in the order of the set.</summary>
    public List<BaseDailyQuest> Quests => [.. dailyQuests.OrderBy(quest => quest.CurrentStatusQuest)];

    public bool IsHaveReward() => dailyQuests.Exists(quest => quest.IsCanReward);

    public List<int> GenerateQuestForDay() => dailyQuests.ConvertAll(quest => quest.questId);

    /// <summary>The callback runs once the reward is paid: for an advert quest that is later, or never.</summary>
    public void ClaimQuest(int questId, Action? onPaid = null)
    {
        if (dailyQuests.Find(candidate => candidate.questId == questId) is not { IsCanReward: true } quest)
        {
            return;
        }

        quest.Claim(() =>
        {
            quest.UnRegisterHandler();
            PlayerQuestInfo.CompleteQuest(questId);
            OnUpdateDailyQuest.Dispatch();
            onPaid?.Invoke();
        });
    }
}
