namespace Haversack.Game.Tests.Rewards;

public sealed class QuestTests : Shop.ShopTest
{
    private static List<BaseDailyQuest> Quests => QuestTable.Data.dailyQuests;

    private static BaseDailyQuest Merges => Quests.OfType<MergeWeaponQuest>().Single();

    private bool HasDot => Game.Find<DailyQuestBtn>().icNotify.IsActive;

    [Fact]
    public void AQuestCountsAcrossARestartStopsAtItsTargetAndPaysOnce()
    {
        var target = (int)Merges.valueToComplete.ToFloat();
        Merge(5);
        Game.Restart();
        Merge(1);
        Assert.Equal((6, false), (Merges.CurrentProgress.ToFloat(), HasDot));
        Merge(target);
        Assert.True(HasDot);

        var row = OpenQuests().questItemViews[0];
        DoubleClick(row.claimBtn);
        Assert.Equal((Merges.reward, false, true), (Gem, HasDot, row.claimed.IsActive));
        Assert.Single(Logged("quest_claim_normal"));

        Game.Restart();
        Merge(1);
        var last = OpenQuests().questItemViews[^1];
        Assert.Equal(($"Merge Weapon {target} Times", $"{target}/{target}"), (last.questDescriptionTxt.Text, last.processTxt.Text));
    }

    [Fact]
    public void AnAdvertQuestPaysOnceAndOnlyForAWatchedAdvert()
    {
        var quest = Quests.Single(candidate => candidate.isQuestAdsReward);
        quest.currentProgress = quest.valueToComplete;
        quest.Save();
        Game.Restart();
        var row = OpenQuests().questItemViews[0];

        Game.Press(row.claimBtn);
        Assert.False(Game.IsShown<ItemMoveSpawner>());
        Game.CloseAdvertEarly();
        Assert.Equal((0, true, true), (Gem, row.claimAds.IsActive, HasDot));

        DoubleClick(row.claimBtn);
        Game.WatchAdvert();
        Assert.True(Game.IsShown<ItemMoveSpawner>());
        Game.Press(row.claimBtn);
        Assert.False(Game.Services.Adverts.IsShowing);
        Assert.Equal((quest.reward, false, false), (Gem, row.claimAds.IsActive, HasDot));
        Assert.Equal(["daily_quest"], Logged("reward_ads_success"));
        Assert.True(Game.Sees("1/3"));
    }

    [Fact]
    public void KillsCountForAllEnemiesAndForTheirOwnTypeButTheHeroDoesNot()
    {
        new BattlePlayer(Game).Begin().Fight();
        Game.WaitUntil(() => BattleController.Characters.Count >= 2);
        var (first, second) = (BattleController.Characters[0], BattleController.Characters[1]);
        (first.enemyType, second.enemyType) = (EnemyType.Normal, EnemyType.Boss);
        first.ForceDie();
        second.ForceDie();
        BattleStaging.KillHero();
        Game.Settle();

        Assert.Equal([2, 0, 1, 2], Quests.OfType<DefeatEnemyQuest>().Select(quest => quest.CurrentProgress.ToFloat()));
    }

    [Fact]
    public void TheGoButtonsLeadToTheExchangeAndToOneBattle()
    {
        var shopRow = Quests.FindIndex(quest => quest.typeDoingQuest == TypeDoingQuest.GoShop);
        Game.Press(OpenQuests().questItemViews[shopRow].doingBtn);
        Assert.True(Game.IsShown<GearsGachaViews>());
        Assert.False(Game.IsShown<DailyQuestPopup>());

        Game.OpenTab("Battle");
        DoubleClick(OpenQuests().questItemViews[0].doingBtn);
        Assert.Single(Logged("start_level"));
        Assert.Equal((true, false), (BattleController.IsInBattleMode, GameController.IsPopupOn));
    }

    [Fact]
    public void ARecordFromBeforeAQuestWasAddedIsFilledUp()
    {
        new PlayerQuestInfo { questProgress = [new() { currentProgress = new QZNumber(7) }] }.Save();
        Game.Restart();
        Assert.Equal([7, 0, 0, 0, 0, 0, 0], Quests.Select(quest => quest.CurrentProgress.ToFloat()));
    }

    private static void Merge(int times)
    {
        for (var i = 0; i < times; i++)
        {
            GameSignal.Quest.OnMergeWeapon.Dispatch();
        }
    }

    private DailyQuestPopup OpenQuests()
    {
        Game.Press("Quests");
        return Game.Find<DailyQuestPopup>();
    }
}
