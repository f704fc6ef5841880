namespace Haversack.Game.Core;

/// <summary>Holds one current state, and decides which may follow it.</summary>
public interface StateMachine<TState>
    where TState : class, IState
{
    TState? CurrentState { get; set; }

    TState? PreviousState { get; set; }

    /// <summary>The last state that was ready while the current one refused to exit.</summary>
    TState? NextState { get; set; }

    bool TrySetState(TState state);

    bool TrySetState(StateID id);

    void ForceSetState(TState state);

    void ForceSetState(StateID id);

    /// <summary>Runs a state's entry without making it current.</summary>
    void ForceStateButDontChangeState(StateID id);

    /// <summary>Sets a state unless it is itself busy.</summary>
    void ForceSetStateClick(TState state);

    void ForceSetStateClick(StateID id);

    bool IsCanSetState(TState state);

    bool IsCanSetStates(List<TState> states);

    void SetState(TState state);

    void OnCompleteState(TState state);

    void Tick();
}
