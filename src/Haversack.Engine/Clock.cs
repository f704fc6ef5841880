namespace Haversack.Engine;

/// <summary>The state behind <see cref="Time"/>. Sums are doubles, so that a run of days keeps its precision.</summary>
internal sealed class Clock
{
    /// <summary>A stall (a dragged window, a slow disk) must not throw the game forward.</summary>
    private const float LongestFrame = 0.1f;

    private double _physicsDebt;
    private float _frameDelta;

    public double Now { get; private set; }

    public double RealTime { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public long FrameCount { get; private set; }

    public void BeginFrame(double realSeconds)
    {
        FrameCount++;
        RealTime += realSeconds;
        UnscaledDelta = Math.Min((float)realSeconds, LongestFrame);
        Delta = _frameDelta = Math.Min(UnscaledDelta * Scale, LongestFrame);
        Now += Delta;
        _physicsDebt += Delta;
    }

    public bool TryBeginPhysicsStep()
    {
        if (_physicsDebt < Time.PhysicsStep)
        {
            Delta = _frameDelta;
            return false;
        }

        _physicsDebt -= Time.PhysicsStep;
        Delta = Time.PhysicsStep;
        return true;
    }

    public void PassRealTime(double seconds) => RealTime += seconds;
}
