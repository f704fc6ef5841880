namespace Haversack.Game.Core;

/// <summary>Plays the death, or an effect in its place, and returns the enemy to its pool.</summary>
public class BaseDieState : BaseSkeletonState
{
    private const float DeathSpeed = 1.5f;

    public ParticleEmitter? vfxDie;

    public override bool CanEnterState => true;

    public override void OnEnterState()
    {
        RunState();
        canExitState = false;
    }

    public override void OnExitState() => canExitState = false;

    public override void OnDefaultState()
    {
        canExitState = true;
        skeletonAnim.ReturnToSetupPose();
    }

    protected override void RunState()
    {
        if (vfxDie is null)
        {
            // Alone, because a boss's skill loops on a higher track.
            skeletonAnim.PlayAlone(animName, speed: DeathSpeed).Completed += DeSpawn;
            return;
        }

        QZPool.Spawn(vfxDie, Transform.Position, Quaternion.Identity);
        DeSpawn();
    }

    private void DeSpawn() => QZPool.DeSpawn(MyCharacter);
}
