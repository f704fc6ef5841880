/*
 * Sets up an enemy for each spawn and answers its questions about target, range and pace. OnCreate
 * resets the state left by the last spawn, fills and scales the stats, may turn the unit elite,
 * and only then sets up its look. OnCreateByCall takes the same path without the elite roll. Other
 * parts of the class handle damage and ailments, and share the stats, isFreeze and HasDied with
 * this one. The target is the battle's hero whenever it is updated here.
 */
namespace Haversack.Game.Core;

/// <summary>An enemy on the battlefield: a pooled object that is made anew by <see cref="OnCreate"/> at every spawn.</summary>
public partial class BaseCharacter : Component, ITargetAble
{
    private const float AnomalyFactor = 3;
    private const float MoveSpeedFactor = 0.75f;

    public EnemyType enemyType;
    public BaseCharacterStats characterStats = new();
    public AddShieldOrHealth? addShieldOrHealth;
    public required RigidBody rb2D;
    public required BaseCharacterStateMachine fsm;
    public required Skeleton animator;
    public TeamId teamId;
    public required HealthBar healthBar;
    public required Transform posByBullets;
    public required SceneObject objFreeze;
    public required SceneObject iconSlow;

    /// <summary>Shown while the unit is poisoned.</summary>
    public required SceneObject iconPosition;

    /// <summary>Weapons neither aim at a hidden unit nor catch it in a blast.</summary>
    public bool isHidden;

    private ITargetAble? _target;
    private bool _isEliteEmbody;

    public EnemyType MyEnemyType => enemyType;

    public bool IsHidden => isHidden;

    public BaseCharacterStats Stats => characterStats;

    public Transform MyTransform => Transform;

    public Transform PosByBullets => posByBullets;

    public RigidBody Rb2D => rb2D;

    public BaseCharacterStateMachine Fsm => fsm;

    public bool IsHasTarget => _target is not null;

    public float AttackRange => Stats[CharacterStatType.AttackRange].currentValue.ToFloat();

    /// <summary>Tells one spawn of this pooled object from the next.</summary>
    public int SpawnCount { get; private set; }

    public TeamId Team
    {
        get => teamId;
        set => teamId = value;
    }

    public ITargetAble? Target
    {
        get => _target;
        set => _target = value;
    }

    /// <param name="eliteEmbody">Whether the wave has room for another elite.</param>
    public virtual void OnCreate(CharacterStatInfo statInfo, TeamId id, bool eliteEmbody, int currentChapter, int currentWave)
    {
        InitializeCharacter(statInfo, id, currentChapter, currentWave);
        // The chance is rolled only if the wave has room.
        if (eliteEmbody && NormalToEliteEmbody())
        {
            _isEliteEmbody = true;
            ActionNormalToEliteEmbody();
        }

        SetUpLook();
    }

    /// <summary>Creates a summoned unit, which gains nothing from chapter or wave and never turns elite.</summary>
    public virtual void OnCreateByCall(CharacterStatInfo statInfo, TeamId id)
    {
        // In anomaly mode the summoned unit is still strengthened, since that factor does not
        // depend on chapter or wave.
        InitializeCharacter(statInfo, id, 0, 0);
        SetUpLook();
    }

    /// <summary>
    /// A stat of 2 gives 2 * 0.75 = 1.5, and a slow factor of 0.5 brings that down to 0.75.
    /// </summary>
    public float GetMovementSpeed() => Stats[CharacterStatType.MoveSpeed].currentValue.ToFloat() * MoveSpeedFactor * SlowFactor;

    public float GetAttackSpeed() => Stats[CharacterStatType.AttackSpeed].currentValue.ToFloat();

    /// <summary>
    /// A target at exactly the attack range is still too far, and a frozen unit is never in range.
    /// </summary>
    public virtual bool IsEnoughRangeToAttack() =>
        !isFreeze && _target is not null && BattleUtils.GetDistanceAttack(Transform, _target.MyTransform) < AttackRange;

    /// <summary>
    /// Checks the freeze itself, because a frozen unit also fails the range test and would
    /// otherwise seem to need to move.
    /// </summary>
    public bool IsNeedMoveToPosition() => !isFreeze && IsHasTarget && !IsEnoughRangeToAttack();

    public void UpdateTargetImmediate() => Target = BattleController.Ins.hero;

    public void UpdateTargetWhenAttack() => UpdateTargetImmediate();

    public void UpdateTargetIfNeeded()
    {
        if (_target is null || !IsEnoughRangeToAttack() || _target.IsDie())
        {
            UpdateTargetImmediate();
        }
    }

    public void ResetMovement()
    {
        rb2D.Velocity = Vector2.Zero;
        rb2D.AngularVelocity = 0;
    }

    /// <summary>Figures are drawn facing right, and mirrored to face left.</summary>
    public void Face(bool right) => Transform.LocalScale = new Vector3(right ? 1 : -1, 1, 1);

    private static void Scale(BaseStat stat, float factor)
    {
        stat.initValue *= factor;
        stat.Init();
    }

    private void InitializeCharacter(CharacterStatInfo statInfo, TeamId id, int currentChapter, int currentWave)
    {
        SpawnCount++;
        // The object is reused, so flags from its last spawn must go: with HasDied still set, Die
        // would return at once and the death would go unreported.
        _isEliteEmbody = isHidden = HasDied = false;
        teamId = id;
        // Filled before the scaling below, which multiplies these values.
        characterStats.Init(statInfo, id);
        UpdateStatAfterInit(currentChapter, currentWave);
        UpdateTargetImmediate();
        fsm.OnCreate(this, animator);
        // Ends a slow or poison left from the last spawn. It leaves the ice showing, so that is
        // hidden separately.
        EndAilments();
        objFreeze.Hide();
        addShieldOrHealth?.Init(Shield, Health, healthBar);
    }

    private void UpdateStatAfterInit(int currentChapter, int currentWave)
    {
        var game = GameController.Ins;
        // A coefficient of 0.5 gives a factor of 1.5, or 4.5 in anomaly mode; a coefficient of 0
        // outside that mode changes nothing.
        var factor = (game.GetCoefficientEnemyStat(currentChapter, currentWave) + 1) * (game.isAnomalyMode ? AnomalyFactor : 1);
        Scale(Health, factor);
        Scale(Stats[CharacterStatType.Damage], factor);
    }

    /// <summary>
    /// Only normal enemies can turn elite, and the probability is a percentage from 0 to 100.
    /// </summary>
    private bool NormalToEliteEmbody() =>
        enemyType == EnemyType.Normal && Chance.Range(0f, 100f) < GameController.ProbabilityEliteEmbody;

    private void ActionNormalToEliteEmbody()
    {
        BattleController.Ins.CountSpawnEliteEmbody();
        foreach (var stat in (ReadOnlySpan<BaseStat>)[Health, Stats[CharacterStatType.Damage]])
        {
            // Comes on top of the chapter and wave factor. Initial and current values grow alike,
            // so with a multiplier of 2, health of 150/150 would become 300/300.
            stat.initValue *= GameController.MultipleStatEliteEmbody;
            stat.currentValue *= GameController.MultipleStatEliteEmbody;
        }
    }

    /// <summary>
    /// Must follow the scaling and the elite roll, since the health bar is set up from the final
    /// stats and both size and icon depend on the roll.
    /// </summary>
    private void SetUpLook()
    {
        FlipByEnemy(_isEliteEmbody);
        healthBar.Setup(Health, Shield, isAutoActive: false, isShowTxtHealth: false);
        healthBar.UpdateTextScaleFlip(-1);
        healthBar.ActiveEliteEmbodyIcon(_isEliteEmbody || enemyType == EnemyType.Boss);
    }

    private void FlipByEnemy(bool isElite)
    {
        Face(right: false);
        // Size goes on the state machine's transform, while the mirroring is set on the unit's
        // own.
        fsm.Transform.LocalScale = new Vector3(isElite ? GameController.ScaleSizeEliteEmbody : 1);
    }
}
