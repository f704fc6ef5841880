/*
 * Checks heroes for their clips, and enemies for their order, stats, states and clips. Check walks
 * both tables; for an enemy, CheckStats reads the unit's numbers and CheckClips walks the
 * components of its prefab. AttackClips and OtherClips translate a component into the clip names
 * that it plays, so a new kind of component with clips needs an arm in one of them to be checked.
 */
namespace Haversack.Content.Validation;

/// <summary>Every unit has the clips that it names, and every enemy can reach the hero and be reached by every weapon.</summary>
internal sealed class UnitRule : ContentRule
{
    protected override void Check()
    {
        foreach (var hero in HeroTable.Data.lstHeroData.Select(row => row.heroPrefab))
        {
            // For heroes the clips only have to exist; the attack event is required of enemies
            // alone.
            RequireClips(hero.skeletonAnim, hero.idle, hero.move, hero.attack, hero.die, hero.win);
        }

        foreach (var set in EnemyTable.Data.allEnemyData)
        {
            var ranks = set.characters.Select(unit => unit.unitEnemy);
            // SequenceEqual compares order as well as content, so each set lists its units in the
            // order of the EnemyType values.
            Require(ranks.SequenceEqual(Enum.GetValues<EnemyType>()), $"{set.ageName} must list normal, elite and boss, in that order");
            set.characters.ForEach(CheckStats);
            set.characters.ForEach(unit => CheckClips(unit.prefab));
        }
    }

    /// <summary>
    /// The first matching arm wins, so the states with a second clip stand before the general
    /// attack state. These clips must also carry an attack event.
    /// </summary>
    private static string[] AttackClips(Component part) => part switch
    {
        FarAttackWithSpecial state => [state.animName, state.attackSpecial],
        BossNormalNearAttackState state => [state.animName, state.skillAttackAnim],
        BaseNormalAttackState state => [state.animName],
        _ => [],
    };

    /// <summary>
    /// MoveUnderState comes before the general state so that its second clip is not missed.
    /// Components that match no arm name no clips and pass.
    /// </summary>
    private static string[] OtherClips(Component part) => part switch
    {
        MoveUnderState state => [state.animName, state.moveUnder],
        BaseSkeletonState state => [state.animName],
        CharacterCanReborn character => [character.reBorn],
        SummonUnitSkill skill => [skill.summon],
        _ => [],
    };

    private void CheckStats(GenesisUnit unit)
    {
        var stats = unit.statInfo.stats;
        RequireEachOnce($"the stat list of {unit.unitName}", stats.Select(stat => stat.statType));
        // Shield is the one stat that may be zero.
        foreach (var stat in stats.Where(stat => stat.statType != CharacterStatType.Shield))
        {
            Require(stat.initValue > QZNumber.Zero, $"{unit.unitName} has no {stat.statType}");
        }

        var weapons = WeaponTable.Data.allWeapons.Where(weapon => weapon.targetType != TargetType.MySelf);
        // Single throws if the range is missing or listed twice. That ends this rule's run, and
        // FindFaults reports the exception next to the faults noted so far.
        var reach = stats.Single(stat => stat.statType == CharacterStatType.AttackRange).initValue.ToFloat();
        // The weapon with the shortest range decides: if it reaches 3, an enemy with a range of 3
        // passes and one with 3.5 does not. Weapons used on oneself do not count.
        Require(weapons.All(weapon => weapon.attackRange >= reach), $"{unit.unitName} attacks from beyond the reach of some weapons");
    }

    private void CheckClips(BaseCharacter enemy)
    {
        RequireEachOnce($"the state list of {enemy.Object.Name}", enemy.fsm.heroStates.Select(state => state.stateId));
        foreach (var part in enemy.Object.FindAllBelow<Component>())
        {
            RequireClips(enemy.animator, OtherClips(part));
            foreach (var name in AttackClips(part))
            {
                // The result is null when the skeleton has no data or the clip is missing, and
                // false when the clip lacks the event. Comparing with true reports all of these as
                // one fault.
                var lands = enemy.animator.Data?.FindClip(name)?.Events.Any(moment => moment.Name == EventNames.ATTACK_EVENT);
                Require(lands == true, $"{enemy.Object.Name} has no clip \"{name}\" with an attack event");
            }
        }
    }

    /// <summary>
    /// A skeleton without data counts as having no clips, so each name asked for is reported
    /// instead of an exception being thrown.
    /// </summary>
    private void RequireClips(Skeleton skeleton, params string[] names) =>
        RequireAll($"the clip list of {skeleton.Object.Path}", skeleton.Data?.Clips.Select(clip => clip.Name) ?? [], names);
}
