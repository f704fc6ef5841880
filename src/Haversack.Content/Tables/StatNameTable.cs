/*
 * Maps stats to the label and icon that the player sees, one row each, built by Row. The icons
 * come from StatIcons, as they do in the lab.
 */
namespace Haversack.Content.Tables;

/// <summary>The stats that screens show, in the order of the stat popup. Stats that nothing grants are left out.</summary>
public static class StatNameTable
{
    /// <summary>
    /// Every stat used in the lab and gear tables has a row here, so a new one there needs one here
    /// too. Labels can differ from the enum names: GoldGained reads "Coin Bonus" and
    /// CoinOnKillChance "Gold Chance". BlessingTable repeats three of the labels as plain text.
    /// </summary>
    private static readonly RunStatic<StatNameData> Table = new(() => new StatNameData
    {
        statNames =
        [
            Row(StatInfoType.Dmg, "Damage"),
            Row(StatInfoType.Hp, "Health"),
            Row(StatInfoType.ASPD, "Attack Speed"),
            Row(StatInfoType.Shield, "Shield"),
            Row(StatInfoType.CritRate, "Crit Chance"),
            Row(StatInfoType.CritDmg, "Crit Damage"),
            Row(StatInfoType.DodgeRate, "Dodge"),
            Row(StatInfoType.Luck, "Luck"),
            Row(StatInfoType.FreeRoll, "Free Rolls"),
            Row(StatInfoType.BackpackSize, "Bag Cells"),
            Row(StatInfoType.GoldGained, "Coin Bonus"),
            Row(StatInfoType.CoinOnKillChance, "Gold Chance"),
            Row(StatInfoType.Range, "Range"),
            Row(StatInfoType.BlastSize, "Blast Size"),
            Row(StatInfoType.PoisonDmg, "Poison Damage"),
            Row(StatInfoType.LifeStealBonus, "Life Steal"),
            Row(StatInfoType.SlowEffect, "Slow Power"),
            Row(StatInfoType.CCToBoss, "Boss Control"),
            Row(StatInfoType.DMGToBoss, "Boss Damage"),
        ],
    });

    public static StatNameData Data => Table.Value;

    private static StatName Row(StatInfoType stat, string name) =>
        new() { statInfoType = stat, iconStat = StatIcons.Of(stat), urNameStat = name };
}
