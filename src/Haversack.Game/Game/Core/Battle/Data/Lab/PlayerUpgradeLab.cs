/*
 * Keeps one level per stat under a storage key of its own; LevelUp applies no cap, because LabInfo
 * checks it before calling.
 */
namespace Haversack.Game.Core;

/// <summary>The saved level of one lab entry.</summary>
public sealed class PlayerUpgradeLab : SavedRecord
{
    public const string KEY = "pl_ug_lab_level";

    public int currentLevel;
    public StatInfoType statInfoType;

    protected override string StorageKey => $"{KEY}_{statInfoType}";

    public static PlayerUpgradeLab Create(StatInfoType statInfoTypeX) => LoadOrSave(new PlayerUpgradeLab { statInfoType = statInfoTypeX });

    public void LevelUp()
    {
        currentLevel++;
        Save();
    }
}
