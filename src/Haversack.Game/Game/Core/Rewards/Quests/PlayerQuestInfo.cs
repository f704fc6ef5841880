namespace Haversack.Game.Core;

/// <summary>Today's progress of every quest, by quest id.</summary>
public sealed class PlayerQuestInfo : SavedRecord
{
    public const string KEY = "dqk";

    public List<QuestProgress> questProgress = [];

    protected override string StorageKey => KEY;

    public static PlayerQuestInfo CreateNew(List<int> dailyQuests) => new PlayerQuestInfo().FilledUpTo(dailyQuests.Count);

    /// <summary>A record from before a quest was added gains an entry for it.</summary>
    public static PlayerQuestInfo LoadOrCreate(List<int> dailyQuests) =>
        Load<PlayerQuestInfo>(KEY)?.FilledUpTo(dailyQuests.Count) ?? CreateNew(dailyQuests);

    public QuestProgress GetQuestProgressById(int questId) => questProgress[questId];

    public void CompleteQuest(int questId)
    {
        questProgress[questId].isCompleted = true;
        Save();
    }

    private PlayerQuestInfo FilledUpTo(int count)
    {
        while (questProgress.Count < count)
        {
            questProgress.Add(new QuestProgress());
        }

        Save();
        return this;
    }
}
