/*
 * Drives an enemy through a list of states, one of which is current. OnCreate hands each state its
 * character and skeleton, sorts the list and forces Idle, without which no checked change could
 * succeed. Each Tick then advances the states and offers them in order through TrySetState, while
 * ForceSetState skips the checks. Both end in SetState, which swaps the current state.
 */
namespace Haversack.Game.Core;

/// <summary>An enemy's state machine. It sits on the model object, together with its states.</summary>
public class BaseCharacterStateMachine : Component, StateMachine<BaseState>
{
    public List<BaseState> heroStates = [];

    private List<StateID> _currentCanEnterStates = [];

    public BaseCharacter? MyCharacter { get; set; }

    public BaseState? CurrentState { get; set; }

    public BaseState? PreviousState { get; set; }

    public BaseState? NextState { get; set; }

    public void OnCreate(BaseCharacter character, Skeleton animator)
    {
        MyCharacter = character;
        foreach (var state in heroStates)
        {
            state.OnCreate(character, animator, OnCompleteState);
        }

        SortStates();
        ForceSetState(StateID.Idle);
    }

    public void Tick()
    {
        // States tick whether current or not, so an attack's cooldown also runs during a walk. A
        // change takes effect inside the loop, so later states are tested against the new current
        // one. The list must not change meanwhile, as foreach would throw.
        foreach (var state in heroStates)
        {
            state.Tick();
            if (state.isExecutedByFsm)
            {
                TrySetState(state);
            }
        }
    }

    public bool TrySetState(BaseState state)
    {
        if (IsCanSetState(state))
        {
            SetState(state);
            return true;
        }

        if (state.CanEnterState && CurrentState is { CanExitState: false })
        {
            NextState = state;
        }

        return false;
    }

    public bool TrySetState(StateID id) => GetState(id) is { } state && TrySetState(state);

    public void ForceSetState(BaseState state) => SetState(state);

    public void ForceSetState(StateID id)
    {
        if (GetState(id) is { } state)
        {
            SetState(state);
        }
    }

    public void ForceStateButDontChangeState(StateID id) => GetState(id)?.OnEnterState();

    public void ForceSetStateClick(BaseState state)
    {
        if (state.CanExitState)
        {
            SetState(state);
        }
    }

    public void ForceSetStateClick(StateID id)
    {
        if (GetState(id) is { } state)
        {
            ForceSetStateClick(state);
        }
    }

    /// <summary>
    /// False while there is no current state, and for a state missing from the current one's list,
    /// itself included.
    /// </summary>
    public bool IsCanSetState(BaseState state) =>
        CurrentState is { } current && CheckCurrentStateCanEnterToState(current, state) && current.CanExitState && state.CanEnterState;

    /// <summary>
    /// Unlike IsCanSetState, this ignores the list of allowed followers and rules out only the
    /// current id.
    /// </summary>
    public bool IsCanSetStates(List<BaseState> states) =>
        CurrentState is { CanExitState: true } current && states.Exists(state => state.StateID != current.StateID && state.CanEnterState);

    public virtual void SetState(BaseState state)
    {
        // The old state is reset before the new one enters. Setting the current state again, as
        // EndSkill does, gives it both calls, and it becomes its own predecessor.
        CurrentState?.OnDefaultState();
        (PreviousState, CurrentState, NextState) = (CurrentState, state, null);
        state.OnEnterState();
    }

    /// <summary>A state that is done waits for the next tick to be replaced.</summary>
    public void OnCompleteState(BaseState state) { }

    public BaseState? GetState(StateID id)
    {
        foreach (var state in heroStates)
        {
            if (state.StateID == id)
            {
                return state;
            }
        }

        return null;
    }

    /// <summary>For building a template: takes the states on this object, and the character above it.</summary>
    public void GetState()
    {
        heroStates = [.. Object.Components.OfType<BaseState>()];
        MyCharacter = Object.FindAbove<BaseCharacter>();
    }

    public void AddState(BaseState state)
    {
        heroStates.Add(state);
        SortStates();
    }

    /// <summary>
    /// Ascending by enum value, from Die to Idle. The sort is not stable, so two states with one id
    /// have no fixed order, and GetState returns whichever comes first.
    /// </summary>
    private void SortStates() => heroStates.Sort(static (a, b) => a.StateID - b.StateID);

    private bool CheckCurrentStateCanEnterToState(BaseState current, BaseState state)
    {
        _currentCanEnterStates = current.CanEnterToStates;
        return _currentCanEnterStates.Contains(state.StateID);
    }
}
