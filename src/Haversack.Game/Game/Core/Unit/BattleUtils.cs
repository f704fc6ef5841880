/*
 * Decides whether a hit lands and how it is shared between shield and health. Enemy attacks go
 * through MakeDamage, which scales the attacker's damage stat, reflects it if the hero's shield
 * boost is active and rolls the dodge. Weapon hits go through MakeDamageWithItem, which has
 * neither reflection nor dodge. The area variants call these once per target. Units apply the
 * result in their own TakenDamage, for which Absorb does the arithmetic.
 */
namespace Haversack.Game.Core;

/// <summary>The damage rules: who is hit, with how much, and what happens around the hit.</summary>
public static class BattleUtils
{
    public const float BORDER_Y = 1.7f;
    public const float MIN_DISTANCE_TO_TARGET = 100;
    public const float ENEMY_STAT_PROBABILITY = 0.9f;

    public static IReadOnlyList<Vector3> RandomMoveDirection { get; } =
        [Vector3.UnitX, new(0.9805807f, 0.19611615f, 0), new(0.9805807f, -0.19611615f, 0)];

    public static float SpaceOffsetX => Chance.Range(0.75f, 2);

    public static float SpaceOffsetY => Chance.Range(-0.75f, 1);

    public static bool HeroCanReflectsDmg => BattleController.Ins.hero is { CanReflectsDmg: true };

    public static float DodgeRate => HeroStat(StatInfoType.DodgeRate);

    public static bool Revenge => AllBuffCard.Ins.Buff[BuffType.Revenge].IsUnlock;

    public static void MakeDamage(BaseCharacter? from, ITargetAble? to, float damagePercent)
    {
        if (to is null || from is not { IsAlive: true } || from.teamId == to.Team || to.IsDie())
        {
            return;
        }

        var damage = from.Stats[CharacterStatType.Damage].currentValue * damagePercent;
        // Set on every attack, so the flag is also cleared once the hero can no longer reflect.
        // The attacker takes the same damage as it deals, and its own blow goes ahead afterwards
        // even if that kills it.
        from.IsDmgFormShieldBoost = HeroCanReflectsDmg;
        if (from.IsDmgFormShieldBoost)
        {
            from.TakenDamage(damage, bypassShield: false);
        }

        // A rate of 0.25 lets rolls above 0.25 hit.
        if (Chance.Value > DodgeRate)
        {
            to.TakenDamage(damage, bypassShield: false);
            return;
        }

        // Minus one tells the target that the hit was dodged, so it must not be taken off as
        // damage.
        to.TakenDamage(QZNumber.NegativeOne, bypassShield: false);
        // The reflected damage above may already have removed the attacker from the battle, hence
        // the look into the list.
        if (Revenge && from.CanBeHurt && BattleController.Characters.Contains(from))
        {
            from.ForceDie();
        }
    }

    public static void MakeAoeDamage(
        BaseCharacter from, List<ITargetAble> tos, ITargetAble? toAlone, float damagePercent, float damagePercentAoe)
    {
        // The main target is skipped here and hit once at the end with its own percentage, even if
        // it is missing from the list. The list must not change during the loop, so callers pass
        // one of their own rather than BattleController.Characters, which deaths may alter.
        foreach (var to in tos)
        {
            if (to != toAlone)
            {
                MakeDamage(from, to, damagePercentAoe);
            }
        }

        MakeDamage(from, toAlone, damagePercent);
    }

    public static void MakeDamageWithItem(float damage, ITargetAble? to, float damagePercent)
    {
        // The comparison with false rejects a null target as well as a dead one.
        if (to?.IsDie() == false)
        {
            to.TakenDamage(new QZNumber(damage * damagePercent), bypassShield: false);
        }
    }

    public static void MakeAoeDamageWithItem(
        float damage, List<ITargetAble> tos, ITargetAble? toAlone, float damagePercent, float damagePercentAoe)
    {
        foreach (var to in tos)
        {
            if (to != toAlone)
            {
                MakeDamageWithItem(damage, to, damagePercentAoe);
            }
        }

        MakeDamageWithItem(damage, toAlone, damagePercent);
    }

    /// <summary>The squared distance.</summary>
    public static float GetDistance(Transform t1, Transform t2) => Vector3.DistanceSquared(t1.Position, t2.Position);

    /// <summary>The horizontal distance, which decides every reach.</summary>
    public static float GetDistanceAttack(Transform t1, Transform t2) => Math.Abs(t1.Position.X - t2.Position.X);

    internal static float HeroStat(StatInfoType type) => TotalStatInfo.Ins.statHero[type].value;

    /// <summary>A bonus of the hero as a multiplier: 0.25 gives 1.25.</summary>
    internal static float HeroFactor(StatInfoType type) => HeroStat(type) + 1;

    /// <summary>Takes a hit off the shield, and what is left of it off the health. True when the shield took all of it.</summary>
    internal static bool Absorb(QZNumber damage, bool bypassShield, BaseStat health, BaseStat shield)
    {
        // A hit equal to the shield still counts as absorbed and leaves it at exactly zero.
        var isAbsorbed = !bypassShield && damage <= shield.currentValue;
        if (bypassShield)
        {
            health.currentValue -= damage;
        }
        else if (isAbsorbed)
        {
            shield.currentValue -= damage;
        }
        else
        {
            health.currentValue -= damage - shield.currentValue;
            shield.currentValue = QZNumber.Zero;
        }

        // Negative damage that bypasses the shield heals: at 90 of 100, a hit of -20 gives 110,
        // which is cut back to 100.
        if (health.currentValue > health.initValue)
        {
            health.currentValue = health.initValue;
        }

        return isAbsorbed;
    }
}
