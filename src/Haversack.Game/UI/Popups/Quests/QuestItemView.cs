/*
 * Draws one quest and remembers it, so that each quest update while the row is enabled can draw it
 * again through Refresh. The claim button hands the quest's id to DailyQuestData, and the other
 * button switches to the screen where the quest is done and closes the popups. Until Init has
 * given it a quest, the row ignores updates and claims.
 */
namespace Haversack.Game.UI;

/// <summary>A quest's row: its progress, its reward, and a button to claim it or to go and do it.</summary>
public sealed class QuestItemView : Component
{
    public required Image icon;
    public required RichText questDescriptionTxt;
    public required RichText processTxt;
    public required RichText amountRewardTxt;
    public required SceneObject claimNormal;
    public required SceneObject claimAds;
    public required SceneObject doing;
    public required SceneObject claimed;
    public required Button claimBtn;
    public required Button doingBtn;
    public required Image fillProcess;

    private BaseDailyQuest? _currentQuest;

    public void Init(BaseDailyQuest quest)
    {
        _currentQuest = quest;
        icon.Sprite = quest.icon;
        questDescriptionTxt.Text = quest.QuestDescription();
        processTxt.Text = $"{quest.CurrentProgress}/{quest.valueToComplete}";
        amountRewardTxt.Text = $"{quest.reward}";
        fillProcess.FillAmount = quest.CurrentProgress / quest.valueToComplete;
        // A claimable quest shows just one of the two claim looks, chosen by isQuestAdsReward; one
        // that is not claimable shows neither.
        claimNormal.SetActive(quest.IsCanReward && !quest.isQuestAdsReward);
        claimAds.SetActive(quest.IsCanReward && quest.isQuestAdsReward);
        doing.SetActive(quest.CurrentStatusQuest == StatusQuest.Doing);
        claimed.SetActive(quest.IsCollected);
    }

    protected override void OnEnabled() => Listen(DailyQuestData.OnUpdateDailyQuest, Refresh);

    protected override void OnFirstFrame()
    {
        claimBtn.Clicked.AddListener(OnClaim);
        doingBtn.Clicked.AddListener(OnGo);
    }

    private void Refresh()
    {
        if (_currentQuest is not null)
        {
            Init(_currentQuest);
        }
    }

    private void OnClaim()
    {
        if (_currentQuest is not null)
        {
            // The gem effect is passed as a callback, so ClaimQuest decides if and when it runs.
            DailyQuestData.Ins.ClaimQuest(
                _currentQuest.questId,
                () => ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, amountRewardTxt.Transform.Position));
        }
    }

    private void OnGo()
    {
        // Every type other than GoShop leads to the game screen, and so does a row without a
        // quest, since null does not equal GoShop.
        if (_currentQuest?.typeDoingQuest == TypeDoingQuest.GoShop)
        {
            UIManager.Ins.GoToTreasureScreen();
            this.WaitNewFrame(GameSignal.Quest.OnDoingGoExchange.Dispatch);
        }
        else
        {
            UIManager.Ins.GoToGameScreen();
            this.WaitNewFrame(GameSignal.Quest.OnDoingGoBattle.Dispatch);
        }

        UIPopup.CloseAllPopup();
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Rewards.QUEST_DOING_BUTTON);
    }
}
