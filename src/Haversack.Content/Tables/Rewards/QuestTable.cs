/*
 * Defines seven daily quests as objects of different quest classes, so the class decides what is
 * counted and the fields set the goal, the reward and the icon. The table is built on demand and
 * read through Data.
 */
namespace Haversack.Content.Tables;

/// <summary>The daily quests. Their ids are their places in the saved record, so a new quest goes at the end.</summary>
public static class QuestTable
{
    /// <summary>
    /// Each questId equals the quest's place in this list. DefeatEnemyQuest takes either isAllUnit,
    /// as in quests 0 and 6, or one enemyType, as in quests 2 and 3. Only the chest and advert
    /// quests set typeDoingQuest, to GoShop, and only quest 6 sets isQuestAdsReward.
    /// </summary>
    private static readonly RunStatic<DailyQuestData> Table = new(() => new DailyQuestData
    {
        dailyQuests =
        [
            new DefeatEnemyQuest { questId = 0, valueToComplete = new(100), reward = 10, isAllUnit = true, icon = Icons.Sword },
            new MergeWeaponQuest { questId = 1, valueToComplete = new(100), reward = 10, icon = Icons.Anvil },
            new DefeatEnemyQuest { questId = 2, valueToComplete = new(100), reward = 15, enemyType = EnemyType.Elite, icon = Icons.Elite },
            new DefeatEnemyQuest { questId = 3, valueToComplete = new(1), reward = 20, enemyType = EnemyType.Boss, icon = Icons.Skull },
            new OpenSilverChestQuest
            {
                questId = 4,
                valueToComplete = new(1),
                reward = 10,
                typeDoingQuest = TypeDoingQuest.GoShop,
                icon = Icons.Chest(ChestType.SilverChest),
            },
            new WatchAdsQuest
            {
                questId = 5,
                valueToComplete = new(3),
                reward = 20,
                typeDoingQuest = TypeDoingQuest.GoShop,
                icon = Icons.Advert,
            },
            new DefeatEnemyQuest
            {
                questId = 6,
                valueToComplete = new(500),
                reward = 40,
                isAllUnit = true,
                isQuestAdsReward = true,
                icon = ShopArt.Trophy,
            },
        ],
    });

    public static DailyQuestData Data => Table.Value;
}
