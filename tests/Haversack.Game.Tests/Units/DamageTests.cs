/*
 * Checks how hits, grants and deaths change health and shield in a running wave. The base
 * constructor clears the bonuses and gives the hero 900 health, so a test sets just the bonuses
 * and cards it needs. Changes come from direct calls, such as Hit and BattleUtils.MakeDamage, or
 * from dispatched GameSignal.Battle signals, and are read back as loss from the initial value, as
 * floating texts or from the Deaths list.
 */
namespace Haversack.Game.Tests.Units;

public sealed class DamageTests : ArenaTest
{
    /// <summary>
    /// With a shield of 10, a hit of 10 uses it up, a hit of 11 spills 1 into health, and a
    /// bypassing hit of 4 leaves it whole.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0, 0)]
    [InlineData(11, false, 0, 1)]
    [InlineData(4, true, 10, 4)]
    public void TheShieldTakesAHitFirst(float damage, bool bypass, float shieldLeft, float healthLost)
    {
        GameSignal.Battle.OnHeroAddShield.Dispatch(10);

        Hero.TakenDamage(new QZNumber(damage), bypass);

        Assert.Equal((shieldLeft, healthLost), (HeroShield, HeroLoss));
        Assert.Equal([$"-{damage}"], FloatingTexts());
        // Hero.shield follows who paid for the hit and not what is left: it is active in the first
        // row at shield 0, and inactive in the bypass row at shield 10.
        Assert.Equal(healthLost == 0, Hero.shield.IsActive);
    }

    [Fact]
    public void BossBonusAndCritMultiply()
    {
        var boss = Arena.Spawn(EnemyTemplates.Treant, 5);
        Arena.SetStat(StatInfoType.DMGToBoss, 0.5f);
        Arena.SetStat(StatInfoType.CritRate, 1);
        Arena.SetStat(StatInfoType.CritDmg, 1);

        Hit(boss, 100);

        // The bonuses multiply: 100 * (1 + 0.5) * (1 + 1) = 300, where adding them would give 250.
        // A crit rate of 1 takes chance out of it.
        Assert.Equal(300, Loss(boss), 0.01);
        Assert.Equal(["-300"], FloatingTexts());
    }

    [Fact]
    public void AReflectedHitHurtsItsAttackerEvenWhenDodged()
    {
        var enemy = Dummy();
        Buy(BuffType.ShieldBoost);
        Arena.SetStat(StatInfoType.DodgeRate, 1);
        GameSignal.Battle.OnHeroAddShield.Dispatch(10);

        BattleUtils.MakeDamage(enemy, Hero, 2);

        Assert.Equal((2 * Damage(enemy), 10, 0), (Loss(enemy), HeroShield, HeroLoss));
        Assert.Contains("Dodge", FloatingTexts());
    }

    [Fact]
    public void ARevengeKillIsReportedOnce()
    {
        Buy(BuffType.Revenge);
        Arena.SetStat(StatInfoType.DodgeRate, 1);
        var enemy = Arena.Spawn(EnemyTemplates.Slime, 1);

        // The slime's own attack triggers the card. The three blows that follow strike an enemy
        // already dead and must not add to Deaths.
        Game.WaitUntil(() => Deaths.Count > 0);
        Hit(enemy, 500);
        BattleUtils.MakeDamage(enemy, Hero, 1);
        enemy.ForceDie();

        Assert.Equal([enemy], Deaths);
        Game.WaitUntil(() => !enemy.Object.IsActive);
    }

    [Fact]
    public void NothingChangesOnceTheHeroHasFallen()
    {
        var enemy = Dummy();
        // A shot in flight and a running poison are both pending when the hero falls, and the wait
        // of 2 s gives them time to act.
        Fire(TypeWeapon.BloodPouch);
        enemy.OnPoison(QZNumber.One, 5);

        Hit(Hero, Plenty);
        GameSignal.Battle.OnHeroAddHealth.Dispatch(1, true, false);
        Game.Wait(2);

        Assert.Equal((0, Plenty), (Loss(enemy), HeroLoss));
        Assert.Single(Game.Analytics, record => record.Name == AnalyticsEvent.Levels.LOSE_LEVEL);
        Game.WaitForPopup<EndGamePopup>();
    }

    [Fact]
    public void GrantsReachTheHeroAloneAndEnemiesRegenerateByThemselves()
    {
        var bat = Arena.Spawn(EnemyTemplates.Bat, 50);
        var pharaoh = Arena.Spawn(EnemyTemplates.Pharaoh, 50);
        Hit(bat, 50);
        Hit(Hero, 50);

        GameSignal.Battle.OnHeroAddHealth.Dispatch(20, false, false);
        GameSignal.Battle.OnHeroAddShield.Dispatch(7);
        // Read before a frame passes, so the enemies' own regeneration cannot blur the result: the
        // hero's loss is 50 - 20 = 30.
        Assert.Equal((30, 7, 50, 0), (HeroLoss, HeroShield, Loss(bat), Stat(pharaoh, CharacterStatType.Shield)));

        Game.WaitUntil(() => Loss(bat) < 50 && Stat(pharaoh, CharacterStatType.Shield) > 0);
    }

    /// <summary>
    /// Of the 20 granted, 5 refill the health lost, and the other 15 become shield only if they
    /// were stolen.
    /// </summary>
    [Theory]
    [InlineData(true, 15)]
    [InlineData(false, 0)]
    public void TheVampireSetTurnsStolenLifeBeyondTheMaximumIntoShield(bool isLifeSteal, float shield)
    {
        Wear(EquipmentSetType.VampireSet);
        Hit(Hero, 5);

        GameSignal.Battle.OnHeroAddHealth.Dispatch(20, false, isLifeSteal);

        Assert.Equal((0, shield), (HeroLoss, HeroShield));
    }

    [Fact]
    public void AnEliteIsMarkedAndComesBackFromThePoolAsANormalEnemy()
    {
        var elite = Arena.Spawn(EnemyTemplates.Slime, 5, elite: true);
        var eliteDamage = Damage(elite);
        Assert.True(elite.healthBar.eliteEmbodyIcon.IsActiveInTree && elite.fsm.Transform.LocalScale.Y > 1);
        // Both effects would outlast the short wait for the pool, so leftovers would show on the
        // reused enemy.
        elite.OnSlow(9);
        elite.OnFreeze(9);
        elite.ForceDie();
        Game.WaitUntil(() => !elite.Object.IsActive, timeout: 2);

        var normal = Arena.Spawn(EnemyTemplates.Slime, 5);

        Assert.Same(elite, normal);
        // The elite's damage was read before its death because both variables now refer to the
        // same object.
        Assert.InRange(eliteDamage / Damage(normal), 1.5, 2);
        Assert.False(normal.healthBar.eliteEmbodyIcon.IsActive || normal.objFreeze.IsActive || normal.IsSlow);
        Assert.Equal((1, 1), (normal.fsm.Transform.LocalScale.Y, normal.animator.TimeScale));
    }
}
