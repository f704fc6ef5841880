/*
 * Moves the unit's body towards its target for as long as the character needs to move. Entry
 * clears canExitState, and Tick reads that flag to tell whether the walk is running, since the
 * machine ticks inactive states too. CanExitState ignores the flag and follows the need to move,
 * so the walk can be replaced once the target is reached or the unit is dead.
 */
namespace Haversack.Game.Core;

/// <summary>Walks towards the target until it is in reach.</summary>
public class BaseMoveState : BaseSkeletonState
{
    private const float SmallestDistance = 1e-5f;

    private Vector2 _lastPosition;
    private Vector2 _lastMoveDirection;
    private int _moveDirection;

    public override bool CanEnterState => IsCanMove;

    public override bool CanExitState => !IsCanMove;

    protected virtual bool IsCanMove => HasCharacter && !MyCharacter.IsDie() && MyCharacter.IsNeedMoveToPosition();

    public override void OnEnterState()
    {
        RunState();
        canExitState = false;
        _moveDirection = MyCharacter.Team == TeamId.Player ? 1 : -1;
        var directions = BattleUtils.RandomMoveDirection;
        // Only sets the first facing; the next step that moves overwrites it with the real
        // direction.
        _lastMoveDirection = directions[Chance.Range(0, directions.Count)].XY() * _moveDirection;
        Flip();
    }

    public override void OnExitState()
    {
        canExitState = true;
        MyCharacter.ResetMovement();
    }

    public override void OnDefaultState() => canExitState = true;

    public override void Tick()
    {
        if (canExitState || !IsCanMove || MyCharacter.Target is not { } target)
        {
            return;
        }

        var way = target.MyTransform.Position - MyCharacter.Transform.Position;
        // Normalizing a zero vector would give NaN, so a unit on top of its target gets no
        // direction.
        _lastMoveDirection = way.Length() < SmallestDistance ? Vector2.Zero : Vector3.Normalize(way).XY();
        var step = Time.PhysicsStep * MyCharacter.GetMovementSpeed() * TimeController.GameSpeed;
        _lastPosition = MyCharacter.Rb2D.Position + (_lastMoveDirection * step);
        MyCharacter.Rb2D.MovePosition(_lastPosition);
        Flip();
        MyCharacter.UpdateTargetIfNeeded();
    }

    protected override void RunState() => skeletonAnim.PlayAlone(animName, loop: true);

    private void Flip() => MyCharacter.Face(right: _lastMoveDirection.X > 0);
}
