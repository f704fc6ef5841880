namespace Haversack.Game.Core;

/// <summary>A counter with a target and a reward in gems. Each kind of quest counts a signal of its own.</summary>
public abstract class BaseDailyQuest : DataAsset
{
    public TypeDoingQuest typeDoingQuest;
    public required int questId;
    public required QZNumber valueToComplete;
    public required int reward;
    public bool isQuestAdsReward;
    public required Sprite icon;
    public QZNumber currentProgress;

    public QZNumber CurrentProgress => Saved.currentProgress;

    public bool IsCollected => Saved.isRewarded;

    public bool IsCanReward => !IsCollected && CurrentProgress >= valueToComplete;

    public StatusQuest CurrentStatusQuest => IsCollected ? StatusQuest.Claimed : IsCanReward ? StatusQuest.CanClaim : StatusQuest.Doing;

    private static PlayerQuestInfo Record => DailyQuestData.Ins.PlayerQuestInfo;

    private QuestProgress Saved => Record.GetQuestProgressById(questId);

    /// <summary>Takes up the count where the saved record left it.</summary>
    public virtual void GenerateByGenesis() => currentProgress = CurrentProgress;

    public abstract void RegisterHandler();

    public abstract void UnRegisterHandler();

    public abstract string QuestDescription();

    /// <summary>Pays the reward, after an advert if the quest asks for one. The callback runs only when it was paid.</summary>
    public void Claim(Action? onPaid = null)
    {
        if (isQuestAdsReward)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.DAILY_QUEST, () => Pay(AnalyticsEvent.Rewards.QUEST_CLAIM_ADS, onPaid));
        }
        else
        {
            Pay(AnalyticsEvent.Rewards.QUEST_CLAIM_NORMAL, onPaid);
        }
    }

    public void Save()
    {
        Saved.currentProgress = currentProgress;
        Record.Save();
    }

    protected void Count()
    {
        // Not once claimed either: the home button registers every quest again, and a claimed one would count past its target.
        if (CurrentStatusQuest == StatusQuest.Doing)
        {
            currentProgress += 1;
            Save();
            DailyQuestData.OnUpdateDailyQuest.Dispatch();
        }
    }

    private void Pay(string eventName, Action? onPaid)
    {
        if (!IsCanReward)
        {
            return;
        }

        PlayerModel.PlayerGem.Value += reward;
        Saved.isRewarded = true;
        Record.Save();
        AnalyticsUtils.LogEventsAPI(eventName);
        onPaid?.Invoke();
    }
}
