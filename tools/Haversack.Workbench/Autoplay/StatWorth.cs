namespace Haversack.Workbench.Autoplay;

/// <summary>A player's rule of thumb for stats, by which it compares cards, gear and heroes. A whole 100 % of damage is worth 1.</summary>
internal static class StatWorth
{
    public static float Of(StatInfoType stat, float amount) => amount * stat switch
    {
        StatInfoType.Dmg or StatInfoType.ASPD or StatInfoType.Luck => 1,
        StatInfoType.CritRate or StatInfoType.DodgeRate => 0.7f,
        StatInfoType.Hp => 0.25f,
        StatInfoType.DMGToBoss or StatInfoType.BlastSize or StatInfoType.GoldGained or StatInfoType.CoinOnKillChance => 0.25f,
        StatInfoType.CritDmg => 0.2f,
        _ => 0.08f,
    };

    public static float Of(IEnumerable<StatWithValue> stats) => stats.Sum(stat => Of(stat.statInfoType, stat.value));
}
