namespace Haversack.Game.Core;

/// <summary>One behaviour of a state machine.</summary>
public interface IState
{
    StateID StateID { get; }

    bool CanEnterState { get; }

    bool CanExitState { get; }

    void OnEnterState();

    /// <summary>The state's own signal that it is done.</summary>
    void OnExitState();

    /// <summary>The machine has left the state.</summary>
    void OnDefaultState();
}
