namespace Haversack.Game.Core;

/// <summary>The hero's stats. Saves hold both the names and the numbers, so neither may change.</summary>
public enum StatInfoType
{
    Dmg,
    Hp,
    ASPD,
    Shield,
    CritDmg,
    CritRate,
    DodgeRate,
    Luck,
    FreeRoll,
    GoldGained,
    BackpackSize,
    ExtraItemRate,
    Range,
    CoinOnKillChance,
    BlastSize,
    HeavyPushback,
    PoisonDmg,
    LifeStealBonus,
    SlowEffect,
    CCToBoss,
    DMGToBoss,
    None,
}
