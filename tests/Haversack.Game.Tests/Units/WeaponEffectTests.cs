/*
 * Checks what weapons do when they land: choice of target, blast, healing, grants, poison, slow
 * and freeze, as well as cooldowns and shots whose target is gone. Fire returns with the shot on
 * its way and Land once no projectile is shown, so a test picks Fire when something must happen
 * during the flight. Expected values are computed from the weapon's own data, and dummies stand
 * still so that distances hold.
 */
namespace Haversack.Game.Tests.Units;

public sealed class WeaponEffectTests : ArenaTest
{
    [Theory]
    [InlineData(TypeWeapon.Spear, 0)]
    [InlineData(TypeWeapon.Axe, 1)]
    [InlineData(TypeWeapon.Boomerang, 2)]
    public void AWeaponHitsTheEnemyOfItsChoiceWithinReach(TypeWeapon kind, int chosen)
    {
        Arena.SetStat(StatInfoType.Dmg, 0.5f);
        // Within reach, index 0 is the nearest, 1 has the most health, and 2 is both the weakest
        // and the farthest. The two at distance 9 have the most and the least health of all, so a
        // choice that ignored reach would pick them.
        BaseCharacter[] enemies = [Dummy(2, 500), Dummy(3, 600), Dummy(3.5f, 400), Dummy(9, 900), Dummy(9, 300)];

        var weapon = Land(kind);

        Assert.Equal(enemies[chosen], Assert.Single(enemies, enemy => Loss(enemy) > 0));
        Assert.Equal(weapon.EffectValue * 1.5f, Loss(enemies[chosen]), 0.01);
    }

    [Fact]
    public void ABlastHitsEveryEnemyInItsRadiusOnce()
    {
        // The bomb lands on the nearest dummy. The one at 3.6 is inside the blast and the one at
        // 5.5 outside.
        BaseCharacter[] enemies = [Dummy(3), Dummy(3.6f), Dummy(5.5f)];

        var damage = Land(TypeWeapon.Bomb).CalculateDmg();

        Assert.Equal([damage, damage, 0], enemies.Select(Loss));
    }

    [Theory]
    [InlineData(TypeWeapon.IceCream, EffectType.Heal)]
    [InlineData(TypeWeapon.BloodPouch, EffectType.LifeSteal)]
    [InlineData(TypeWeapon.CursedSword, EffectType.Cursed)]
    public void AHitChangesTheHerosHealth(TypeWeapon kind, EffectType effect)
    {
        var strength = DataAllWeapon.Ins.Weapons[kind].effectTypeInfo.Single(row => row.effectType == effect);
        Dummy();
        // Leaves 500 of 900 health, so that a heal has room and is not cut off at the maximum.
        Hit(Hero, 400);

        var weapon = Land(kind);

        // Healing is a share of full health, life steal a share of the damage, and the curse takes
        // a share of the 500 health left. With a share of 0.1 the curse would give -50 and a loss
        // of 450.
        var gain = effect switch
        {
            EffectType.Heal => Plenty * strength.valueSingle,
            EffectType.LifeSteal => weapon.CalculateDmg() * strength.valueSingle,
            _ => -(Plenty - 400) * strength.valueOfLevel[0],
        };
        Assert.Equal(400 - gain, HeroLoss, 0.01);
    }

    [Fact]
    public void SelfUseWeaponsGrantWithoutAnEnemy()
    {
        Arena.SetStat(StatInfoType.Shield, 1);
        Hit(Hero, 400);
        var coins = PlayerModel.PlayerCoin.Value;

        var (potion, helm, pouch) = (Land(TypeWeapon.Potion), Land(TypeWeapon.Helm), Land(TypeWeapon.Pounch));

        Assert.Equal(400 - (Plenty * potion.EffectValue), HeroLoss, 0.01);
        // The shield bonus of 1 doubles the helm's grant.
        Assert.Equal(2 * helm.EffectValue, HeroShield);
        Assert.Equal(pouch.EffectValue, (PlayerModel.PlayerCoin.Value - coins).ToFloat());
        // The end of the wave removes the shield.
        GameSignal.Battle.OnEndWaveBattle.Dispatch(false);
        Assert.Equal(0, HeroShield);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PoisonTicksEverySecondAndWithTheDeathSetNeverWearsOff(bool wearsSet)
    {
        if (wearsSet)
        {
            Wear(EquipmentSetType.DeathSet);
        }

        var enemy = Dummy();
        var seconds = DataAllWeapon.Ins.Weapons[TypeWeapon.Poison].effectTypeInfo[0].valueSingle;

        var damage = Land(TypeWeapon.Poison).CalculateDmg();
        // The half second keeps the check away from the moment of a tick.
        Game.Wait(8.5);

        // The landing hit counts once and a tick adds the same damage. A poison of 3 s gives 4
        // times the damage, and with the set the 8 ticks so far give 9 times.
        Assert.Equal(damage * (1 + (wearsSet ? 8 : MathF.Ceiling(seconds))), Loss(enemy), 0.01);
        Assert.Equal(wearsSet, enemy.iconPosition.IsActive);
    }

    [Theory]
    [InlineData(TypeWeapon.Watch, 0.5f)]
    [InlineData(TypeWeapon.Ice, 0)]
    public void SlowAndFreezeHoldBackWalkAndAnimationForAWhile(TypeWeapon kind, float pace)
    {
        var enemy = Dummy(4);
        Land(kind);
        // The dummy starts to walk only now, so the distance covers the time under the effect and
        // not the shot's flight.
        enemy.Stats[CharacterStatType.MoveSpeed].currentValue = QZNumber.One;
        var start = enemy.Transform.Position.X;

        Game.Wait(0.4);

        // Half pace makes 0.15 in this time, and a frozen enemy does not move. It walks towards
        // the hero, so X falls.
        Assert.Equal(0.3f * pace, start - enemy.Transform.Position.X, 0.02);
        Assert.Equal(pace, enemy.animator.TimeScale);
        Game.WaitUntil(() => enemy is { IsSlow: false, isFreeze: false });
        Assert.Equal(1, enemy.animator.TimeScale);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void ABossResistsUnlessTheHeroCanControlIt(float chance, bool takes)
    {
        var boss = Arena.Spawn(EnemyTemplates.Treant, 5);
        Arena.SetStat(StatInfoType.CCToBoss, chance);

        boss.OnFreeze(1);
        boss.OnSlow(1);

        Assert.Equal((takes, takes), (boss.isFreeze, boss.IsSlow));
    }

    [Fact]
    public void CooldownsShrinkWithSpeedAndTheHeavyCardButNeverToZero()
    {
        var (axe, spear, helm) = (Arena.Arm(TypeWeapon.Axe), Arena.Arm(TypeWeapon.Spear), Arena.Arm(TypeWeapon.Helm));
        var (axeBefore, spearBefore) = (axe.CoolDown, spear.CoolDown);

        Buy(BuffType.HeavyBoost);
        Assert.True(axe.CoolDown < axeBefore);
        Arena.SetStat(StatInfoType.ASPD, 0.5f);
        // The spear's cooldown was read before the card was bought, so this also shows that the
        // card leaves the spear alone.
        Assert.Equal(spearBefore / 1.5f, spear.CoolDown, 0.001);
        Arena.SetStat(StatInfoType.ASPD, 100);
        Assert.True(helm.CoolDown > 0);
    }

    [Fact]
    public void AShotDoesNotFollowItsTargetIntoItsNextLife()
    {
        var target = Dummy(4);
        Fire(TypeWeapon.Ice);
        target.ForceDie();
        // Returns the target to the pool while the shot is in flight, so that the next dummy is
        // the same object.
        QZPool.DeSpawn(target);

        var newcomer = Dummy(6);
        Game.WaitUntil(() => !Game.IsShown<ItemWeaponProjectile>(), timeout: 2);

        Assert.Same(target, newcomer);
        Assert.Equal((0, false), (Loss(newcomer), newcomer.isFreeze));
    }

    [Fact]
    public void AShotWithNoHorizontalDistanceStillLands()
    {
        var enemy = Dummy(0);
        // Straight above the point where bullets start, so the horizontal distance is 0. The
        // freeze keeps the enemy there.
        enemy.Transform.Position = Hero.PosByBullets.Position + new Vector3(0, 2, 0);
        enemy.OnFreeze(20);

        var damage = Land(TypeWeapon.Ball).CalculateDmg();

        Assert.Equal(damage, Loss(enemy));
    }
}
