/*
 * Describes what the lab can upgrade: the weights of its three pages, the stats on each page with
 * their step and cap, and the weapons it unlocks in turn. Entry builds one stat upgrade and
 * fetches its icon. The weapon track is filtered from WeaponTable, which is therefore read while
 * this table is built.
 */
namespace Haversack.Content.Tables;

/// <summary>The lab's three pages of upgrades, and its weapon track.</summary>
public static class LabTable
{
    /// <summary>
    /// Must match the rows of each page in labInfos, which has six for Basic, six for Expert and
    /// six for Master.
    /// </summary>
    public const int EntriesPerPage = 6;

    /// <summary>
    /// The page rates add up to 100. FindAll keeps the catalogue's order, and leaves out weapons
    /// that are unlocked from the start and the one that the login calendar gives.
    /// </summary>
    private static readonly RunStatic<UpgradeLabData> Table = new(() => new UpgradeLabData
    {
        costBaseUpgrade = 30,
        rateLabTypeInfos =
        [
            new() { labType = LabType.Basic, rate = 76 },
            new() { labType = LabType.Expert, rate = 16 },
            new() { labType = LabType.Master, rate = 8 },
        ],
        labInfos =
        [
            Entry(LabType.Basic, StatInfoType.Dmg, step: 0.12f),
            Entry(LabType.Basic, StatInfoType.Hp, step: 0.35f),
            Entry(LabType.Basic, StatInfoType.ASPD, step: 0.08f, cap: 1.2f),
            Entry(LabType.Basic, StatInfoType.CritRate, step: 0.08f, cap: 0.72f),
            Entry(LabType.Basic, StatInfoType.CritDmg, step: 0.3f),
            Entry(LabType.Basic, StatInfoType.Luck, step: 0.06f, cap: 0.48f),

            Entry(LabType.Expert, StatInfoType.Shield, step: 1),
            Entry(LabType.Expert, StatInfoType.PoisonDmg, step: 0.5f, cap: 2),
            Entry(LabType.Expert, StatInfoType.BlastSize, step: 0.1f, cap: 0.4f),
            Entry(LabType.Expert, StatInfoType.Range, step: 0.05f, cap: 0.15f),
            Entry(LabType.Expert, StatInfoType.LifeStealBonus, step: 0.25f, cap: 1),
            Entry(LabType.Expert, StatInfoType.FreeRoll, step: 1, cap: 6),

            Entry(LabType.Master, StatInfoType.BackpackSize, step: 1, cap: 3),
            Entry(LabType.Master, StatInfoType.GoldGained, step: 0.25f, cap: 1),
            Entry(LabType.Master, StatInfoType.DodgeRate, step: 0.05f, cap: 0.15f),
            Entry(LabType.Master, StatInfoType.CoinOnKillChance, step: 0.1f, cap: 0.4f),
            Entry(LabType.Master, StatInfoType.CCToBoss, step: 0.2f, cap: 0.6f),
            Entry(LabType.Master, StatInfoType.DMGToBoss, step: 0.25f),
        ],

        // The catalogue is in rising rarity, and so the track is too.
        needLevelToUnlockWeaponLst =
            WeaponTable.Data.allWeapons.FindAll(weapon => !weapon.isUnlock && weapon.typeWeapon != WeaponTable.LoginReward),
    });

    public static UpgradeLabData Data => Table.Value;

    /// <summary>
    /// Given caps are whole multiples of the step, so the last upgrade lands on the cap: ASPD
    /// reaches 1.2 after 15 steps of 0.08. Without a cap, maxValue is 0.
    /// </summary>
    private static LabInfo Entry(LabType page, StatInfoType stat, float step, float cap = 0) =>
        new() { labType = page, statInfoType = stat, iconStat = StatIcons.Of(stat), valuePerUpgrade = step, maxValue = cap };
}
