namespace Haversack.Game.Core;

/// <summary>The cards of the shop inside a battle.</summary>
public enum BuffType
{
    DMG,
    MaxHp,
    ASPD,
    CritDMG,
    CritRate,
    DodgeRate,
    Luck,
    Shield,
    EnlargeBag,
    ShieldBoost,
    BlastBoost,
    PoisonBoost,
    Revenge,
    HeavyBoost,
}
