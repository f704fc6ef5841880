namespace Haversack.Game.Core;

/// <summary>The states of an enemy, in the order in which a tick offers them.</summary>
public enum StateID
{
    Die,
    Attack,
    Move,
    Idle,
}
