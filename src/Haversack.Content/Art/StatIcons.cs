/*
 * Turns a stat into its picture with one switch, which passes a fixed path under Icons/Stats/ to
 * ArtFiles at each call and throws for a stat without an arm.
 */
namespace Haversack.Content.Art;

/// <summary>The icon of each of the hero's stats.</summary>
public static class StatIcons
{
    /// <summary>
    /// The paths are written out because they can't be derived from the enum names: ASPD gives
    /// attack-speed and CCToBoss gives boss-control. Renaming a stat therefore leaves its file name
    /// alone, but a new stat needs both a picture and an arm, or the call throws with the stat's
    /// value in the exception. Shield reads Icons/Stats/shield, a different path from that of
    /// Icons.Shield, so changing one picture doesn't change the other.
    /// </summary>
    public static Sprite Of(StatInfoType stat) => stat switch
    {
        StatInfoType.Dmg => ArtFiles.Sprite("Icons/Stats/damage"),
        StatInfoType.Hp => ArtFiles.Sprite("Icons/Stats/health"),
        StatInfoType.ASPD => ArtFiles.Sprite("Icons/Stats/attack-speed"),
        StatInfoType.Shield => ArtFiles.Sprite("Icons/Stats/shield"),
        StatInfoType.CritDmg => ArtFiles.Sprite("Icons/Stats/critical-damage"),
        StatInfoType.CritRate => ArtFiles.Sprite("Icons/Stats/critical-rate"),
        StatInfoType.DodgeRate => ArtFiles.Sprite("Icons/Stats/dodge"),
        StatInfoType.Luck => ArtFiles.Sprite("Icons/Stats/luck"),
        StatInfoType.FreeRoll => ArtFiles.Sprite("Icons/Stats/free-roll"),
        StatInfoType.GoldGained => ArtFiles.Sprite("Icons/Stats/gold-gained"),
        StatInfoType.BackpackSize => ArtFiles.Sprite("Icons/Stats/backpack-size"),
        StatInfoType.ExtraItemRate => ArtFiles.Sprite("Icons/Stats/extra-item"),
        StatInfoType.Range => ArtFiles.Sprite("Icons/Stats/range"),
        StatInfoType.CoinOnKillChance => ArtFiles.Sprite("Icons/Stats/coin-on-kill"),
        StatInfoType.BlastSize => ArtFiles.Sprite("Icons/Stats/blast-size"),
        StatInfoType.HeavyPushback => ArtFiles.Sprite("Icons/Stats/heavy-pushback"),
        StatInfoType.PoisonDmg => ArtFiles.Sprite("Icons/Stats/poison-damage"),
        StatInfoType.LifeStealBonus => ArtFiles.Sprite("Icons/Stats/life-steal"),
        StatInfoType.SlowEffect => ArtFiles.Sprite("Icons/Stats/slow-effect"),
        StatInfoType.CCToBoss => ArtFiles.Sprite("Icons/Stats/boss-control"),
        StatInfoType.DMGToBoss => ArtFiles.Sprite("Icons/Stats/boss-damage"),
        _ => throw new ArgumentOutOfRangeException(nameof(stat), stat, "This stat has no icon."),
    };
}
