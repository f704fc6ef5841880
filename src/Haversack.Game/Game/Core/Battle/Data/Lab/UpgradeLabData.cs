namespace Haversack.Game.Core;

/// <summary>The lab: permanent stat upgrades rolled for gold, and a track that earns a weapon with every fourth roll.</summary>
public sealed class UpgradeLabData : DataAssetSingleton<UpgradeLabData>
{
    public const string KEY = "level_ug_lab";
    public const int RollsPerWeapon = 4;
    private const int CostPerLevel = 10;

    public required List<LabInfo> labInfos;
    public required List<DataItemWeapon> needLevelToUnlockWeaponLst;
    public required List<RateLabTypeInfo> rateLabTypeInfos;
    public required float costBaseUpgrade;

    private int? _levelUgLab;
    private Dictionary<StatInfoType, LabInfo>? _cachedLabInfo;

    /// <summary>The number of rolls made so far. Setting it stores nothing; <see cref="LevelUpLab"/> does.</summary>
    public int LevelUgLab
    {
        get => _levelUgLab ??= LocalStorageUtils.GetInt(KEY, 0);
        set => _levelUgLab = value;
    }

    public float CostRollStat => CostRollStatForLog + CostPerLevel;

    /// <summary>The price of the roll that was made last.</summary>
    public float CostRollStatForLog => costBaseUpgrade + (CostPerLevel * LevelUgLab);

    public bool CanRollStat => PlayerModel.PlayerGold.Value - CostRollStat >= new QZNumber(0);

    public Dictionary<StatInfoType, LabInfo> DicLabInfo => _cachedLabInfo ??= labInfos.ToDictionary(entry => entry.statInfoType);

    public float ExpToUnlockWeapon => (float)RollsTowardsWeapon / RollsPerWeapon;

    public string ExpToUnlockWeaponTxt => $"{RollsTowardsWeapon}/{RollsPerWeapon}";

    /// <summary>Whether every weapon of the track has been collected, not merely earned.</summary>
    public bool IsUnlockAllWeapon => needLevelToUnlockWeaponLst.TrueForAll(weapon => weapon.IsUnlocked);

    private int WeaponsEarned => LevelUgLab / RollsPerWeapon;

    private int RollsTowardsWeapon =>
        needLevelToUnlockWeaponLst.IndexOf(ItemWeaponUnlock()) < WeaponsEarned ? RollsPerWeapon : LevelUgLab % RollsPerWeapon;

    /// <summary>The next weapon of the track.</summary>
    public DataItemWeapon ItemWeaponUnlock() => needLevelToUnlockWeaponLst.Find(weapon => !weapon.IsUnlocked)
        ?? needLevelToUnlockWeaponLst[Math.Min(WeaponsEarned, needLevelToUnlockWeaponLst.Count - 1)];

    public void LevelUpLab() => LocalStorageUtils.SetInt(KEY, ++LevelUgLab);

    public Sprite GetSpriteLabInfo(int index) => labInfos[index].iconStat;

    public List<LabInfo> GetListLabInfoByLabType(LabType type) => labInfos.FindAll(entry => entry.labType == type);

    public List<LabInfo> LabInfosCanGaCha(LabType type) => labInfos.FindAll(entry => entry.labType == type && !entry.IsMax());

    public void AddToTotalStatInfo() => labInfos.ForEach(entry => AddModifier(entry.statInfoType, entry.CurrentValue));

    public void AddModifier(StatInfoType type, float value) => TotalStatInfo.Ins.AddModifier(type, value);

    public void RemoveModifier(StatInfoType type, float value) => TotalStatInfo.Ins.RemoveModifier(type, value);

    public LabType GaChaLabType() => WeightedRoll.ByPercent(rateLabTypeInfos, tier => tier.rate).labType;

    /// <summary>Makes one roll and returns the entry it raised. A tier that is all capped gives way to one that has room.</summary>
    public LabInfo GetResultGaCha()
    {
        var tier = GaChaLabType();
        if (!Enum.IsDefined(tier))
        {
            throw new ArgumentOutOfRangeException(nameof(tier), tier, "The lab has no such tier.");
        }

        var tiers = Enum.GetValues<LabType>().Prepend(tier);
        return GaChaLab(tiers.Select(LabInfosCanGaCha).FirstOrDefault(entries => entries.Count > 0, labInfos));
    }

    public LabInfo GaChaLab(List<LabInfo> labByType)
    {
        ArgumentNullException.ThrowIfNull(labByType);
        LevelUpLab();
        var drawn = Chance.Range(0, labByType.Count);
        var entry = LevelUgLab switch
        {
            2 => DicLabInfo[StatInfoType.BackpackSize],
            4 or 6 => DicLabInfo[StatInfoType.FreeRoll],
            _ => labByType[drawn],
        };

        if (!entry.IsMax())
        {
            AddModifier(entry.statInfoType, entry.valuePerUpgrade);
            entry.LevelUp();
        }

        return entry;
    }
}
