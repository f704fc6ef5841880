namespace Haversack.Game.Core;

/// <summary>The saved state of one hero: whether it is owned, its level, and how many steps each stat has taken.</summary>
public sealed class PlayerHeroInfo : SavedRecord
{
    public const string KEY = "pl_hero_info";

    public int idHero;
    public bool isUnlock;
    public int currentLevel;
    public int currentLevelDmg;
    public int currentLevelHp;
    public int currentLevelShield;
    public int currentSpecialEffect;
    public int maxLevelCanUpgrade;

    public bool IsMaxLevel => currentLevel == maxLevelCanUpgrade;

    protected override string StorageKey => $"{KEY}_{idHero}";

    public static PlayerHeroInfo Create(int id, int maxLevel) =>
        LoadOrSave(new PlayerHeroInfo { idHero = id, isUnlock = id == 0, maxLevelCanUpgrade = maxLevel });

    /// <summary>The stat that reaching a level raises: damage, health and shield in turn, and the special stat at every tenth.</summary>
    public static StatInfoType StatOfLevel(int level, StatInfoType special) => (level % 10, level % 3) switch
    {
        (0, _) => special,
        (_, 0) => StatInfoType.Shield,
        (_, 2) => StatInfoType.Hp,
        _ => StatInfoType.Dmg,
    };

    public void LevelUp()
    {
        if (IsMaxLevel)
        {
            return;
        }

        currentLevel++;
        switch (StatOfLevel(currentLevel, special: StatInfoType.None))
        {
            case StatInfoType.Dmg:
                currentLevelDmg++;
                break;
            case StatInfoType.Hp:
                currentLevelHp++;
                break;
            case StatInfoType.Shield:
                currentLevelShield++;
                break;
            default:
                currentSpecialEffect++;
                break;
        }

        Save();
    }

    public void UnlockHero()
    {
        isUnlock = true;
        Save();
    }
}
