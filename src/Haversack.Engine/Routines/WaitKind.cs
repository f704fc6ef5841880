/*
 * Selects the test in Routine.IsDue; NextFrame must stay zero, because default(Wait) means it.
 */
namespace Haversack.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    GameTime,
    RealTime,
    PhysicsStep,
    Condition,
}
