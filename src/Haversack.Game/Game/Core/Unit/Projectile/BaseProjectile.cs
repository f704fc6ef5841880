namespace Haversack.Game.Core;

/// <summary>A pooled shot that flies in an arc to its target. Its parent must stand at the world's origin.</summary>
public abstract class BaseProjectile : Component
{
    private const float PointBlankDistance = 1.5f;
    private const float ArcSpread = 0.75f;

    public ProjectileData data = new();
    public required SpriteRenderer model;
    public Transform? shadowTrs;

    /// <summary>The shots of the bag's weapons vary in speed.</summary>
    public bool isItemWeapon;

    protected ITargetAble? _targetCharacter;

    private readonly List<ITargetAble> _caughtInArea = [];
    private Transform? _target;
    private int _targetSpawnCount;
    private Vector3 _destination;
    private float _heightOffset;
    private Routine? _moveCt;
    private float _lifeTimeCount;

    private bool _isHasTarget => _target is { IsAlive: true };

    /// <summary>The target's aim point, or the destination of a shot that has no target.</summary>
    private Vector3 AimPoint => _target is { IsAlive: true } ? _target.Position : _destination;

    public virtual BaseProjectile Init(ProjectileData dataBullet)
    {
        _target = null;
        data = dataBullet;
        _lifeTimeCount = data.lifeTime;
        return this;
    }

    public BaseProjectile SetTargetCharacter(ITargetAble? target)
    {
        if (target is not null)
        {
            _target = target.PosByBullets;
            _targetCharacter = target;
            _targetSpawnCount = SpawnCountOf(target);
        }

        return this;
    }

    public BaseProjectile SetInitPosition(Vector3 pos)
    {
        Transform.Position = pos;
        return this;
    }

    public BaseProjectile SetDestination(Vector3 destination)
    {
        _destination = destination;
        return this;
    }

    public BaseProjectile SetHeightOffset(float offset)
    {
        _heightOffset = offset;
        return this;
    }

    public void Launch()
    {
        _moveCt?.Stop();
        _moveCt = StartRoutine(IEMoveProjectile());
    }

    /// <summary>Puts the shadow on the ground under a shot that is on its way between two points.</summary>
    public void MoveShadow(Vector2 movePos, Vector2 startPoint, Vector2 endPoint)
    {
        if (shadowTrs is not null)
        {
            var share = startPoint.X == endPoint.X ? 1 : Maths.InverseLerp(startPoint.X, endPoint.X, movePos.X);
            shadowTrs.Position = new Vector3(movePos.X, float.Lerp(startPoint.Y - 0.2f, endPoint.Y - 0.4f, share), 0);
            shadowTrs.Rotation = Quaternion.Identity;
        }
    }

    protected override void OnEnabled() => Listen(GameSignal.Battle.OnEndBattle, OnStopByEndLifeTime);

    protected abstract void OnCollisionCharacter();

    /// <summary>Whether an area hit reaches an enemy that stands within its radius.</summary>
    protected abstract bool CanCatch(BaseCharacter character);

    protected virtual IEnumerator<Wait> IEMoveProjectile()
    {
        var path = PlanPath();
        var aim = AimPoint;
        for (; _lifeTimeCount > 0; _lifeTimeCount -= Time.Delta)
        {
            LetGoOfReusedTarget(aim);
            aim = AimPoint;
            MoveAlong(path, data.isFollowTarget ? aim : _destination);
            if (IsCollision(aim) || IsCollisionNotFlowTarget())
            {
                QZPool.Spawn(data.hitFx, Transform.Position, Quaternion.Identity);
                OnCollisionCharacter();
                break;
            }

            yield return Wait.NextFrame;
        }

        OnStopByEndLifeTime();
    }

    /// <summary>The live enemies that an area hit catches, or else the target alone. The list is reused.</summary>
    protected List<ITargetAble> GetAoeTargetBullet()
    {
        var centre = AimPoint.XY();
        _caughtInArea.Clear();
        foreach (var character in BattleController.Characters)
        {
            if (Vector2.Distance(character.Transform.Position.XY(), centre) < data.aoeRadius && CanCatch(character))
            {
                _caughtInArea.Add(character);
            }
        }

        if (_caughtInArea.Count == 0 && _targetCharacter is not null)
        {
            _caughtInArea.Add(_targetCharacter);
        }

        return _caughtInArea;
    }

    private static int SpawnCountOf(ITargetAble? target) => (target as BaseCharacter)?.SpawnCount ?? 0;

    private FlightPath PlanPath()
    {
        var start = Transform.LocalPosition.XY();
        var speed = data.moveSpeed + (isItemWeapon ? Chance.Range(1, 2.5f) : 0);
        var height = data.heightFactor == 0 ? 0 : data.heightFactor + Chance.Range(-ArcSpread, ArcSpread);
        if (isItemWeapon && Math.Abs(_destination.X - start.X) < PointBlankDistance)
        {
            speed = Chance.Range(1.75f, 2.5f);
        }

        return new FlightPath(start, Math.Abs(AimPoint.X - start.X), height + _heightOffset, speed);
    }

    /// <summary>When the pool has made the target into another enemy, the shot ends where its own target fell.</summary>
    private void LetGoOfReusedTarget(Vector3 lastAim)
    {
        if (_isHasTarget && SpawnCountOf(_targetCharacter) != _targetSpawnCount)
        {
            (_target, _targetCharacter, _destination) = (null, null, lastAim);
        }
    }

    private void MoveAlong(FlightPath path, Vector3 goal)
    {
        var current = Transform.Position.XY();
        var next = path.Next(current, goal.XY(), Time.Delta, TimeController.GameSpeed);
        if (data.isLookAtTarget)
        {
            Transform.LookAtDirection(next - current);
        }

        Transform.LocalPosition = next.WithZ();
    }

    // Depth only orders the drawing; a shot flies at depth 0 and would never reach a target that stands deeper.
    private bool IsCollision(Vector3 point) => Vector2.DistanceSquared(Transform.Position.XY(), point.XY()) < data.radiusCollided;

    private bool IsCollisionNotFlowTarget() => !data.isFollowTarget && IsCollision(_destination);

    private void OnStopByEndLifeTime() => QZPool.DeSpawn(this);
}
