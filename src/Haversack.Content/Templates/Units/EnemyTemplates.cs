/*
 * Defines a template for each creature, whose lambda starts an EnemyBody with a rig and a rank,
 * adds any extras and ends with Build. The type argument of Build picks the character class, and
 * its attack argument replaces the plain melee attack. Ranged and BossMelee make the attack states
 * that several creatures use. Build has to come last and run once per body, since it adds the
 * states and parts to the body's model.
 */
using static Haversack.Game.Core.EnemyType;

namespace Haversack.Content.Templates;

/// <summary>The twelve creatures and how each fights. Their stats are in <see cref="EnemyTable"/>.</summary>
public static class EnemyTemplates
{
    public static Template<BaseCharacter> Slime { get; } = new(() => new EnemyBody(CharacterArt.Slime, Normal).Build<BaseCharacter>());

    public static Template<BaseCharacter> Mushroom { get; } = new(() =>
    {
        // The body has to exist before the attack, which takes its shoot point.
        var body = new EnemyBody(CharacterArt.Mushroom, Elite);
        return body.Build<BaseCharacter>(Ranged(body, EnemyShots.Spore));
    });

    public static Template<BaseCharacter> Treant { get; } =
        new(() => new EnemyBody(CharacterArt.Treant, Boss).Build<BaseCharacter>(BossMelee()));

    /// <summary>
    /// The special attack keeps StateID.Attack, because EnemyBody looks up the states it may lead
    /// to, Move and Idle, by that id.
    /// </summary>
    public static Template<BaseCharacter> Cactus { get; } = new(() => new EnemyBody(CharacterArt.Cactus, Normal).Build<BaseCharacter>(
        new IncreaseAttackSpdState { stateId = StateID.Attack, animName = ClipNames.Attack, coolDown = 6, durationOfEffect = 3 }));

    /// <summary>
    /// Walk can only be set in the initializer, before Build adds it to the machine. It keeps
    /// StateID.Move, so Attack and Idle can still lead to it.
    /// </summary>
    public static Template<BaseCharacter> Sandworm { get; } = new(() => new EnemyBody(CharacterArt.Sandworm, Elite)
    {
        Walk = new MoveUnderState { stateId = StateID.Move, animName = ClipNames.Move, moveUnder = ClipNames.MoveUnder },
    }.Build<HiddenCharacter>());

    public static Template<BaseCharacter> Pharaoh { get; } = new(() =>
    {
        // Regenerating returns the same body, so the call can be chained; Build later passes the
        // component it made to the character.
        var body = new EnemyBody(CharacterArt.Pharaoh, Boss).Regenerating(AddStatType.Shield, amount: 500, everySeconds: 6);
        return body.Build<BaseCharacter>(new FarAttackWithSpecial
        {
            stateId = StateID.Attack,
            animName = ClipNames.Attack,
            shootPoint = body.ShootPoint,
            projectilePrefab = EnemyShots.SandOrb,
            attackSpecial = ClipNames.Special,
            shootPointSpecial = body.ShootPoint,
            projectilePrefabSpecial = EnemyShots.SunOrb,
            dmgPercentSpecial = 1.8f,
            coolDown = 8,
        });
    });

    /// <summary>
    /// The attack is left out, so Build falls back to plain melee, and adjust has to be passed by
    /// name.
    /// </summary>
    public static Template<BaseCharacter> Skeleton { get; } = new(() =>
        new EnemyBody(CharacterArt.Skeleton, Normal).Build<CharacterCanReborn>(adjust: skeleton => skeleton.reBorn = ClipNames.Reborn));

    public static Template<BaseCharacter> Bat { get; } = new(() =>
        new EnemyBody(CharacterArt.Bat, Elite).Regenerating(AddStatType.Health, amount: 100, everySeconds: 2).Build<BaseCharacter>());

    public static Template<BaseCharacter> Lich { get; } = new(() =>
    {
        var body = new EnemyBody(CharacterArt.Lich, Boss);
        // One attack object goes to both the summon skill and Build, so aniAttack points at the
        // state the machine runs. A second call to Ranged would give the skill a state that was
        // never added.
        var attack = Ranged(body, EnemyShots.SoulFlame);
        body.Model.Add(new SummonUnitSkill
        {
            coolDown = 8,
            amountSummon = 3,
            radiusSpawn = 0.7f,
            aniAttack = attack,
            animator = body.Skeleton,
            summon = ClipNames.Summon,
        });
        return body.Build<BaseCharacter>(attack);
    });

    public static Template<BaseCharacter> Ember { get; } =
        new(() => new EnemyBody(CharacterArt.Ember, Normal).Build<FreezeIsDieCharacter>());

    public static Template<BaseCharacter> Cinderbomb { get; } =
        new(() => new EnemyBody(CharacterArt.Cinderbomb, Elite).Build<ExplodingCharacter>(
        new ExplodinglAttackState { stateId = StateID.Attack, animName = ClipNames.Attack, hpCanMakeTargetDie = new QZNumber(20) }));

    public static Template<BaseCharacter> Dragon { get; } = new(() => new EnemyBody(CharacterArt.Dragon, Boss)
        .Regenerating(AddStatType.Health, amount: 600, everySeconds: 3)
        .Build<BaseCharacter>(BossMelee()));

    /// <summary>
    /// Makes a new state at each call, since Build writes the allowed transitions into it and adds
    /// it to one body's model.
    /// </summary>
    private static BaseFarAttackState Ranged(EnemyBody body, CharacterProjectile shot) =>
        new() { stateId = StateID.Attack, animName = ClipNames.Attack, shootPoint = body.ShootPoint, projectilePrefab = shot };

    private static BossNormalNearAttackState BossMelee() =>
        new() { stateId = StateID.Attack, animName = ClipNames.Attack, skillAttackAnim = ClipNames.Skill };
}
