/*
 * Loops the idle clip, resets movement on entry and refreshes the target on each tick, even while
 * another state is current.
 */
namespace Haversack.Game.Core;

/// <summary>Stands and waits.</summary>
public class BaseIdleState : BaseSkeletonState
{
    private bool _isOnIdle;

    /// <summary>
    /// The flag keeps the machine from entering idle again on a later tick and restarting its clip.
    /// </summary>
    public override bool CanEnterState => !MyCharacter.IsDie() && !_isOnIdle;

    public override bool CanExitState => true;

    public override void OnEnterState()
    {
        RunState();
        _isOnIdle = true;
        MyCharacter.ResetMovement();
    }

    public override void OnExitState() => _isOnIdle = false;

    public override void OnDefaultState() => _isOnIdle = false;

    public override void Tick() => MyCharacter.UpdateTargetIfNeeded();

    protected override void RunState() => skeletonAnim.PlayFromSetupPose(animName, loop: true);
}
