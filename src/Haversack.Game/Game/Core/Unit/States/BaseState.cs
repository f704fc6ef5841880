/*
 * Holds what the states of an enemy share: the character, the skeleton, the completion callback
 * and the hooks that the machine calls. OnCreate has to run first, because MyCharacter and
 * skeletonAnim throw until then; HasCharacter tests for it without throwing. A subclass supplies
 * CanEnterState and usually puts its behaviour in RunState.
 */
namespace Haversack.Game.Core;

/// <summary>One behaviour of an enemy. Which states may follow it is set on the template.</summary>
public abstract class BaseState : Component, IState
{
    public required StateID stateId;

    /// <summary>Whether the machine offers this state on every tick, or enters it only by force.</summary>
    public bool isExecutedByFsm = true;
    /// <summary>
    /// Read for checked changes only. An empty list leaves force as the one way out of this state.
    /// </summary>
    public List<StateID> canEnterToStates = [];

    /// <summary>
    /// Starts true, so a state that was not yet entered does not count as busy.
    /// </summary>
    protected bool canExitState = true;
    protected Action<BaseState>? onComplete;

    private BaseCharacter? _character;
    private Skeleton? _skeleton;

    public StateID StateID => stateId;

    public bool IsExecutedByFsm => isExecutedByFsm;

    public List<StateID> CanEnterToStates => canEnterToStates;

    public abstract bool CanEnterState { get; }

    public virtual bool CanExitState => canExitState;

    public BaseCharacter MyCharacter
    {
        get => _character ?? throw NotCreated();
        set => _character = value;
    }

    protected bool HasCharacter => _character is not null;

    protected Skeleton skeletonAnim => _skeleton ?? throw NotCreated();

    public virtual void OnCreate(BaseCharacter character, Skeleton animator, Action<BaseState> whenComplete) =>
        (_character, _skeleton, onComplete) = (character, animator, whenComplete);

    public virtual void OnEnterState() => RunState();

    public virtual void OnExitState() { }

    public virtual void OnDefaultState() { }

    public virtual void Tick() { }

    public void UpdateTargetIfNeeded() => MyCharacter.UpdateTargetIfNeeded();

    protected virtual void RunState() { }

    private InvalidOperationException NotCreated() => new($"{this} is used before its character was created.");
}
