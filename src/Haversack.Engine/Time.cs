namespace Haversack.Engine;

/// <summary>The run's clocks, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    private static readonly RunStatic<Clock> State = new(() => new Clock());

    /// <summary>Game time since the run began; it follows <see cref="Scale"/>.</summary>
    public static float Now => (float)Clock.Now;

    /// <summary>The game time of this frame, or <see cref="PhysicsStep"/> inside a physics step.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Real time since the run began, pauses included.</summary>
    public static float RealTime => (float)Clock.RealTime;

    public static long FrameCount => Clock.FrameCount;

    public static float Scale
    {
        get => Clock.Scale;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            Clock.Scale = value;
        }
    }

    internal static Clock Clock => State.Value;
}
