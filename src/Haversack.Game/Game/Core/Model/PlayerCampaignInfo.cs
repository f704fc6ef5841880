namespace Haversack.Game.Core;

/// <summary>The saved campaign progress: the chapter to clear, the wave reached in it, and how rare the loot may be.</summary>
public sealed class PlayerCampaignInfo : SavedRecord
{
    public const string KEY = "player_campaign";
    public const int MAX_LEVEL_RARITY = 3;

    public int currentChapter;
    public int currentProcessChapter;
    public int currentLevelRarityWeapon;
    public RarityType currentRarityTypeHighest = RarityType.UnCommon;

    /// <summary>The highest chapter that is open in anomaly mode.</summary>
    public int CurrentChapterHard => currentChapter - 1;

    protected override string StorageKey => KEY;

    /// <summary>Unlike the other records, a new one is stored only at its first change.</summary>
    public static PlayerCampaignInfo Create() => Load<PlayerCampaignInfo>(KEY) ?? new PlayerCampaignInfo();

    public void UpdateProcess(int wave, int chapter)
    {
        if (chapter >= currentChapter)
        {
            currentProcessChapter = wave;
            Save();
        }
    }

    public void ChapterUp()
    {
        currentChapter++;
        currentProcessChapter = 0;
        Save();
    }

    public void LevelRarityUp(RarityType type)
    {
        if (currentLevelRarityWeapon == MAX_LEVEL_RARITY || type <= currentRarityTypeHighest)
        {
            return;
        }

        currentLevelRarityWeapon += type - currentRarityTypeHighest;
        currentRarityTypeHighest = type;
        Save();
    }
}
