namespace Haversack.Content.Tables;

/// <summary>The lab's three pages of upgrades, and its weapon track.</summary>
public static class LabTable
{
    public const int EntriesPerPage = 6;

    private static readonly RunStatic<UpgradeLabData> Table = new(() => new UpgradeLabData
    {
        costBaseUpgrade = 10,
        rateLabTypeInfos =
        [
            new() { labType = LabType.Basic, rate = 58 },
            new() { labType = LabType.Expert, rate = 29 },
            new() { labType = LabType.Master, rate = 13 },
        ],
        labInfos =
        [
            Entry(LabType.Basic, StatInfoType.Dmg, step: 0.12f),
            Entry(LabType.Basic, StatInfoType.Hp, step: 0.15f),
            Entry(LabType.Basic, StatInfoType.Shield, step: 0.15f),
            Entry(LabType.Basic, StatInfoType.GoldGained, step: 0.25f, cap: 1),
            Entry(LabType.Basic, StatInfoType.PoisonDmg, step: 0.15f, cap: 0.9f),
            Entry(LabType.Basic, StatInfoType.BlastSize, step: 0.1f, cap: 0.4f),

            Entry(LabType.Expert, StatInfoType.ASPD, step: 0.08f, cap: 0.8f),
            Entry(LabType.Expert, StatInfoType.CritRate, step: 0.04f, cap: 0.32f),
            Entry(LabType.Expert, StatInfoType.CritDmg, step: 0.2f),
            Entry(LabType.Expert, StatInfoType.Range, step: 0.05f, cap: 0.15f),
            Entry(LabType.Expert, StatInfoType.LifeStealBonus, step: 0.15f, cap: 0.6f),
            Entry(LabType.Expert, StatInfoType.FreeRoll, step: 1, cap: 6),

            Entry(LabType.Master, StatInfoType.BackpackSize, step: 1, cap: 3),
            Entry(LabType.Master, StatInfoType.Luck, step: 0.05f, cap: 0.3f),
            Entry(LabType.Master, StatInfoType.DodgeRate, step: 0.03f, cap: 0.15f),
            Entry(LabType.Master, StatInfoType.CoinOnKillChance, step: 0.08f, cap: 0.4f),
            Entry(LabType.Master, StatInfoType.CCToBoss, step: 0.1f, cap: 0.4f),
            Entry(LabType.Master, StatInfoType.DMGToBoss, step: 0.2f),
        ],

        // The catalogue is in rising rarity, and so the track is too.
        needLevelToUnlockWeaponLst =
            WeaponTable.Data.allWeapons.FindAll(weapon => !weapon.isUnlock && weapon.typeWeapon != WeaponTable.LoginReward),
    });

    public static UpgradeLabData Data => Table.Value;

    private static LabInfo Entry(LabType page, StatInfoType stat, float step, float cap = 0) =>
        new() { labType = page, statInfoType = stat, iconStat = StatIcons.Of(stat), valuePerUpgrade = step, maxValue = cap };
}
