namespace Haversack.Content.Templates;

/// <summary>What every enemy has: figure, bar, ailments and the common states. A template adds its attack and picks its class.</summary>
internal sealed class EnemyBody
{
    private static readonly Dictionary<StateID, StateID[]> Transitions = new()
    {
        [StateID.Die] = [],
        [StateID.Attack] = [StateID.Move, StateID.Idle],
        [StateID.Move] = [StateID.Attack, StateID.Idle],
        [StateID.Idle] = [StateID.Attack, StateID.Move],
    };

    private readonly CharacterRig _rig;
    private readonly EnemyType _rank;
    private readonly BaseCharacterStateMachine _machine = new();
    private AddShieldOrHealth? _gains;

    public EnemyBody(CharacterRig rig, EnemyType rank)
    {
        (_rig, _rank) = (rig, rank);
        Skeleton = new Skeleton { Data = rig.Skeleton };
        Model = new SceneObject("Model") { Skeleton, _machine };
        ShootPoint = Model.Add(new SceneObject("Shoot point", rig.ShootPoint.X, rig.ShootPoint.Y)).Transform;
    }

    /// <summary>Holds everything but the character itself, so that all of it grows on an elite.</summary>
    public SceneObject Model { get; }

    public Skeleton Skeleton { get; }

    public Transform ShootPoint { get; }

    public BaseMoveState Walk { get; init; } = new() { stateId = StateID.Move, animName = ClipNames.Move };

    public EnemyBody Regenerating(AddStatType stat, float amount, float everySeconds)
    {
        _gains = Model.Add(UnitEffects.Gains(_rig)).Get<AddShieldOrHealth>();
        (_gains.addStatType, _gains.amountAdd, _gains.coolDown) = (stat, amount, everySeconds);
        return this;
    }

    /// <param name="attack">Null for a plain melee attack.</param>
    /// <param name="adjust">Sets the fields that only <typeparamref name="T"/> has.</param>
    public SceneObject Build<T>(BaseNormalAttackState? attack = null, Action<T>? adjust = null)
        where T : BaseCharacter
    {
        AddStates(
            new BaseDieState { stateId = StateID.Die, animName = ClipNames.Die, isExecutedByFsm = false },
            attack ?? new BaseNormalAttackState { stateId = StateID.Attack, animName = ClipNames.Attack },
            Walk,
            new BaseIdleState { stateId = StateID.Idle, animName = ClipNames.Idle });

        // A new() constraint would shut out a class with required fields. They are all set here.
        var character = Activator.CreateInstance<T>();
        character.enemyType = _rank;
        character.addShieldOrHealth = _gains;
        character.rb2D = new RigidBody();
        character.fsm = _machine;
        character.animator = Skeleton;
        character.posByBullets = Model.Add(new SceneObject("Aim point", _rig.AimPoint.X, _rig.AimPoint.Y)).Transform;
        character.objFreeze = Model.Add(UnitEffects.Ice(_rig));
        character.healthBar = Model.Add(HealthBars.ForEnemy(_rig, _rank)).Get<HealthBar>();
        character.iconSlow = Model.Add(UnitEffects.Slow(_rig));
        character.iconPosition = Model.Add(UnitEffects.Poison(_rig));
        adjust?.Invoke(character);
        return new SceneObject(_rig.Name) { new SortingGroup { Mode = SortingMode.Tree }, character.rb2D, character, Model };
    }

    private void AddStates(params BaseState[] states)
    {
        foreach (var state in states)
        {
            state.canEnterToStates = [.. Transitions[state.stateId]];
            _machine.AddState(Model.Add(state));
        }
    }
}
