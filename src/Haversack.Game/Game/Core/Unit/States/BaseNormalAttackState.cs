namespace Haversack.Game.Core;

/// <summary>A melee attack. The hit lands at the clip's attack event, which also restarts the cooldown.</summary>
public class BaseNormalAttackState : BaseSkeletonState
{
    protected const float ANIM_SPEED = 0.85f;

    public SoundClip? attackSound;
    public float _baseSpeed;

    private float _timeCount;
    private bool _isCanEnter;

    public override bool CanEnterState => _isCanEnter && !MyCharacter.IsDie() && MyCharacter.IsEnoughRangeToAttack();

    /// <summary>In game seconds: the count down already runs at the game speed, and dividing here as well made enemies four times as quick at double speed.</summary>
    public virtual float TimeBetweenAttack => 1 / MyCharacter.GetAttackSpeed();

    public override void OnCreate(BaseCharacter character, Skeleton animator, Action<BaseState> whenComplete)
    {
        base.OnCreate(character, animator, whenComplete);
        (_timeCount, _isCanEnter) = (0, false);
    }

    public override void OnEnterState()
    {
        // Before the run, which exits at once when nothing is in reach.
        canExitState = false;
        RunState();
        RestartCoolDown();
        MyCharacter.ResetMovement();
    }

    public override void OnExitState()
    {
        canExitState = true;
        onComplete?.Invoke(this);
    }

    public override void OnDefaultState() => canExitState = true;

    public override void Tick()
    {
        if (!_isCanEnter)
        {
            _timeCount -= Time.PhysicsStep * TimeController.GameSpeed;
            _isCanEnter = _timeCount <= 0;
        }

        if (_isCanEnter)
        {
            _timeCount = TimeBetweenAttack;
        }
    }

    /// <summary>
    /// Makes this the current state for the length of a skill that runs on a timer of its own, so that no other state cuts the
    /// skill's clip short. False when the unit is dead or the battle is over.
    /// </summary>
    public bool TryBeginSkill()
    {
        if (!MyCharacter.CanBeHurt)
        {
            return false;
        }

        MyCharacter.Fsm.ForceSetState(this);
        canExitState = false;
        return true;
    }

    /// <summary>Follows a skill with an attack. It goes through the machine, or nothing would ever end the looping clip.</summary>
    public void EndSkill() => MyCharacter.Fsm.ForceSetState(this);

    protected override void RunState() => Swing(animName, TimeController.GameSpeed * ANIM_SPEED, 0, NormalAttack);

    protected virtual void MakeDamage() => BattleUtils.MakeDamage(MyCharacter, MyCharacter.Target, 1);

    /// <summary>Plays an attack clip at the target, or exits when it is out of reach.</summary>
    protected void Swing(string clip, float speed, int track, Action hit)
    {
        MyCharacter.UpdateTargetWhenAttack();
        if (MyCharacter.Target is not { } target || !MyCharacter.IsEnoughRangeToAttack())
        {
            OnExitState();
            return;
        }

        FlipIfNeeded(target);
        var playing = skeletonAnim.PlayAlone(clip, loop: true, speed, track);
        playing.WhenAttackLands(hit);
        playing.Completed += OnExitState;
    }

    protected void NormalAttack()
    {
        if (TakeAim())
        {
            MakeDamage();
        }
    }

    /// <summary>Restarts the cooldown, and says whether the target is still in reach.</summary>
    protected bool TakeAim()
    {
        MyCharacter.UpdateTargetWhenAttack();
        RestartCoolDown();
        return MyCharacter.IsEnoughRangeToAttack();
    }

    private void RestartCoolDown() => (_timeCount, _isCanEnter) = (TimeBetweenAttack, false);

    private void FlipIfNeeded(ITargetAble target) =>
        MyCharacter.Face(right: MyCharacter.Transform.Position.X < target.MyTransform.Position.X);
}
