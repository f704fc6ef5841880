/*
 * Plays out the enemies with behaviour of their own: shots, revival, blasts, burrowing, attack
 * bursts, boss skills and summoning. A test spawns its enemy at a distance chosen to bring out the
 * behaviour, lets game time pass, and compares the hero's loss, the Deaths list or the playing
 * clip with values read from the enemy itself. NextHitOnHero measures from the moment it is
 * called, so it must be called before the hit lands.
 */
namespace Haversack.Game.Tests.Units;

public sealed class SpecialEnemyTests : ArenaTest
{
    [Fact]
    public void ARangedEnemyStopsAtItsReachAndItsShotOutlivesIt()
    {
        var mushroom = Arena.Spawn(EnemyTemplates.Mushroom, 5);
        Game.WaitUntil(Game.IsShown<CharacterProjectile>);
        Assert.Equal(mushroom.AttackRange, BattleUtils.GetDistanceAttack(mushroom.Transform, Hero.Transform), 0.05);

        mushroom.ForceDie();

        // The mushroom is already dead, so this damage can come only from the shot in flight.
        Assert.Equal(Damage(mushroom), NextHitOnHero());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void ASkeletonGetsUpOnceAndFightsOnWhereverItFell(float distance)
    {
        var skeleton = Arena.Spawn(EnemyTemplates.Skeleton, distance);
        var health = Stat(skeleton, CharacterStatType.Health);
        Game.Wait(0.1);

        Hit(skeleton, 500);
        Game.Wait(0.5);
        // This hit meets a skeleton that is already down. It must neither stop the revival nor
        // report a death.
        Hit(skeleton, 500);
        Game.WaitUntil(() => !skeleton.IsDie(), timeout: 1.3);

        // It rises with half its health, and only the next deadly hit counts as a death.
        Assert.Equal(health / 2, Loss(skeleton));
        Assert.Empty(Deaths);
        NextHitOnHero();
        Hit(skeleton, 500);
        Assert.Equal([skeleton], Deaths);
    }

    /// <summary>
    /// At distance 1 a killed bomb hurts the hero, but not when frozen. At 3 the hero is out of
    /// reach.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(3, false, false)]
    public void ABombKilledWithinReachGoesOffUnlessFrozen(float distance, bool frozen, bool hurts)
    {
        var bomb = Arena.Spawn(EnemyTemplates.Cinderbomb, distance);
        bomb.isFreeze = frozen;

        Hit(bomb, bomb.CurrentHp.ToFloat());

        Assert.Equal(hurts ? Damage(bomb) : 0, HeroLoss);
    }

    [Fact]
    public void ABombThatAttacksDiesWithoutASecondBlast()
    {
        var bomb = Arena.Spawn(EnemyTemplates.Cinderbomb, 2);

        // A second blast on death in the same frame would double this loss.
        Assert.Equal(Damage(bomb), NextHitOnHero());
        Assert.Equal([bomb], Deaths);
    }

    [Fact]
    public void ABombFinishesAWeakHeroWhoCouldHaveDodged()
    {
        // Leaves the hero 5 health. With a dodge rate of 1 an ordinary hit would miss, so the fall
        // shows that the blast cannot be dodged.
        Hit(Hero, Plenty - 5);
        Arena.SetStat(StatInfoType.DodgeRate, 1);
        Arena.Spawn(EnemyTemplates.Cinderbomb, 1);

        Game.WaitUntil(Hero.IsDie);
    }

    [Fact]
    public void AnEmberDiesOfAFreezingShot()
    {
        var ember = Arena.Spawn(EnemyTemplates.Ember, 4);

        // The shot's damage is below the ember's full health, so the freeze must be what kills it.
        Assert.True(Land(TypeWeapon.Ice).CalculateDmg() < ember.Stats[CharacterStatType.Health].initValue.ToFloat());
        Assert.Equal([ember], Deaths);
    }

    [Fact]
    public void ASandwormIsSafeFromShotsAndBlastsUntilItSurfaces()
    {
        // Gives the weapons a target while the worm is under the ground.
        Dummy(3.2f);
        var worm = Arena.Spawn(EnemyTemplates.Sandworm, 7);
        Arena.Arm(TypeWeapon.Bomb);
        Arena.Arm(TypeWeapon.Boomerang);
        Game.Wait(1);
        Assert.Equal(ClipNames.MoveUnder, worm.animator.TrackAt(0)?.Clip.Name);

        Game.WaitUntil(() => !worm.IsHidden);

        // Checked as soon as the worm surfaces, before the weapons have had time to hurt it.
        Assert.Equal(0, Loss(worm));
        Game.WaitUntil(() => Loss(worm) > 0);
    }

    [Fact]
    public void ACactusAttacksFasterInBursts()
    {
        var attack = Arena.Spawn(EnemyTemplates.Cactus, 1).fsm.Object.Get<IncreaseAttackSpdState>();
        // Read right after the spawn, when a burst is already running.
        var inBurst = attack.TimeBetweenAttack;

        Game.Wait(attack.durationOfEffect + 0.1);
        Assert.Equal(inBurst * attack.increaseFactor, attack.TimeBetweenAttack, 0.001);
        // Together the two waits last coolDown + 0.1 s, just into the next burst.
        Game.Wait(attack.coolDown - attack.durationOfEffect);
        Assert.Equal(inBurst, attack.TimeBetweenAttack);
    }

    [Fact]
    public void EveryFourthAttackOfABossIsItsSkillWhichHitsTheHero()
    {
        var boss = Arena.Spawn(EnemyTemplates.Treant, 3);

        for (var attack = 1; attack <= 8; attack++)
        {
            Assert.Equal(Damage(boss), NextHitOnHero());
            // Attacks 4 and 8 play the skill clip on track 3, which is empty after the others. The
            // damage is the same for both kinds.
            Assert.Equal(attack % 4 == 0 ? ClipNames.Skill : null, boss.animator.TrackAt(3)?.Clip.Name);
        }
    }

    [Fact]
    public void ThePharaohsSpecialShotNeedsNoReachAndHeWalksOnAfterIt()
    {
        // From 13 away the first hit is the special shot, known by its damage factor. The Move
        // clip then shows him walking, and the next hit has plain damage.
        var pharaoh = Arena.Spawn(EnemyTemplates.Pharaoh, 13);
        var special = pharaoh.fsm.Object.Get<FarAttackWithSpecial>();

        Assert.Equal(Damage(pharaoh) * special.dmgPercentSpecial, NextHitOnHero(), 0.01);
        Assert.Equal(ClipNames.Move, pharaoh.animator.TrackAt(0)?.Clip.Name);
        Assert.Equal(Damage(pharaoh), NextHitOnHero(), 0.01);
    }

    [Fact]
    public void TheLichSummonsAroundItself()
    {
        var lich = Arena.Spawn(EnemyTemplates.Lich, 3);
        var skill = lich.fsm.Object.Get<SummonUnitSkill>();

        Game.WaitUntil(() => Arena.Enemies.Count > 1, timeout: skill.coolDown + 2);

        // The lich was spawned first, so skipping one leaves the minions. Comparing with a
        // repeated radius checks their number as well as their distance.
        var distances = Arena.Enemies.Skip(1).Select(minion => Vector3.Distance(minion.Transform.Position, lich.Transform.Position));
        Assert.Equal(Enumerable.Repeat(skill.radiusSpawn, skill.amountSummon), distances, (a, b) => Math.Abs(a - b) < 0.05);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABossThatFallsJustBeforeItsSkillStartsNoneAndLeavesTheField(bool summons)
    {
        var boss = Arena.Spawn(summons ? EnemyTemplates.Lich : EnemyTemplates.Pharaoh, 12);
        var model = boss.fsm.Object;
        // Stops 0.2 s before the skill is due, so the 4 s after the death would show a skill that
        // still started.
        Game.Wait((summons ? model.Get<SummonUnitSkill>().coolDown : model.Get<FarAttackWithSpecial>().coolDown) - 0.2);

        boss.ForceDie();
        Game.Wait(4);

        Assert.Empty(Arena.Enemies);
        Assert.Equal((0, false), (HeroLoss, boss.Object.IsActive));
    }
}
