namespace Haversack.Engine.Routines;

/// <summary>A running iterator of waits. It ends by itself, by <see cref="Stop"/>, or when its host's object is deactivated.</summary>
public sealed class Routine
{
    /// <summary>Frame times are floats; without this a wait of exactly n frames could take n + 1.</summary>
    private const double Tolerance = 1e-6;

    private readonly Component _host;
    private readonly int _hostEpoch;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;
    private bool _hasEnded;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _hostEpoch = host.RoutineEpoch;
        _steps = steps;
    }

    public bool IsRunning => !_hasEnded && _hostEpoch == _host.RoutineEpoch;

    internal bool WaitsForPhysicsStep => _wait.Kind == WaitKind.PhysicsStep;

    public void Stop() => _hasEnded = true;

    /// <summary>True when the wait is over, or is a condition that has to be asked.</summary>
    internal bool IsDue(Clock clock) => clock.FrameCount > _waitFrame && _wait.Kind switch
    {
        WaitKind.GameTime => clock.Now >= _waitEnd,
        WaitKind.RealTime => clock.RealTime >= _waitEnd,
        WaitKind.PhysicsStep => false,
        _ => true,
    };

    internal void Step(Clock clock)
    {
        try
        {
            if (_wait.Condition?.Invoke() == false)
            {
                return;
            }

            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
            return;
        }

        _wait = _steps.Current;
        _waitFrame = clock.FrameCount;
        _waitEnd = (_wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.Now) + _wait.Duration - Tolerance;
    }
}
