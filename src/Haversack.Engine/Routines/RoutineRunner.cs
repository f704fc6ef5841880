/*
 * Resume steps the routines whose wait is over once a frame, after each physics step has resumed
 * those waiting for it. Start runs a routine's first step at once, so a step that starts another
 * routine grows the list while it is being walked. Ended routines leave the list only after
 * Resume's loop, which keeps the indexes valid.
 */
namespace Haversack.Engine.Routines;

/// <summary>Resumes the run's routines, in the order they were started.</summary>
internal sealed class RoutineRunner
{
    private static readonly RunStatic<RoutineRunner> Instance = new(() => new RoutineRunner());

    private readonly List<Routine> _routines = [];
    private readonly Clock _clock = Time.Clock;

    public static RoutineRunner Current => Instance.Value;

    public int Count => _routines.Count;

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Object.IsActiveInTree)
        {
            Log.Error($"A routine of {host} cannot start: its object is not active.");
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Step(_clock);
        return routine;
    }

    public void ResumeAfterPhysicsStep()
    {
        // The count is taken first, so a routine started during this pass waits for the next
        // physics step.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { WaitsForPhysicsStep: true, IsRunning: true } routine)
            {
                routine.Step(_clock);
            }
        }
    }

    public void Resume()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i] is { IsRunning: true } routine && routine.IsDue(_clock))
            {
                routine.Step(_clock);
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
