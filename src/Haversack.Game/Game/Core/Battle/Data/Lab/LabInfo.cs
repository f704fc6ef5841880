namespace Haversack.Game.Core;

/// <summary>One stat that the lab can raise, by a fixed step a level.</summary>
public sealed class LabInfo : DataAsset
{
    // Thirty steps of 0.01 fall just short of 0.3 in floats, which must not earn a thirty-first.
    private const float CapTolerance = 1e-5f;

    public required StatInfoType statInfoType;
    public required LabType labType;
    public required Sprite iconStat;
    public required float valuePerUpgrade;

    /// <summary>The cap of the value; 0 for none.</summary>
    public float maxValue;

    private PlayerUpgradeLab? _playerUpgradeLab;

    public PlayerUpgradeLab PlayerUpgradeLab => _playerUpgradeLab ??= PlayerUpgradeLab.Create(statInfoType);

    public float CurrentValue => valuePerUpgrade * CurrentLevel;

    public float CurrentLevel => PlayerUpgradeLab.currentLevel;

    public bool IsMax() => maxValue != 0 && CurrentValue >= maxValue - CapTolerance;

    public void LevelUp()
    {
        if (!IsMax())
        {
            PlayerUpgradeLab.LevelUp();
        }
    }

    public string CurrentValueTxt() =>
        statInfoType is StatInfoType.FreeRoll or StatInfoType.BackpackSize ? $"+{CurrentValue}" : $"+{CurrentValue * 100:F1}%";
}
