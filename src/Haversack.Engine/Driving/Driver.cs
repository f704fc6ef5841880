using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Haversack.Engine.Driving;

/// <summary>
/// Plays a run without a window: a manual clock, and a pointer that goes through real hit testing.
/// A logged error fails the frame it happened in.
/// </summary>
public class Driver : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private const int MostLinesKept = 1000;

    private readonly ConcurrentQueue<LogEntry> _lines = new();
    private readonly ConcurrentQueue<LogEntry> _errors = new();
    private readonly RunSettings _settings;
    private bool _expectsErrors;

    public Driver(RunSettings? settings = null)
    {
        _settings = settings ?? new RunSettings();
        Runtime = Start(_settings);
    }

    public Runtime Runtime { get; private set; }

    /// <summary>The newest lines of the log.</summary>
    public IReadOnlyCollection<LogEntry> LogLines => _lines;

    /// <summary>Advances the run by a frame of so many seconds. A host that also draws or times frames puts its own step here.</summary>
    protected Action<Runtime, double> Step { get; init; } = static (run, seconds) => run.Frame(seconds);

    public void Frame() => Frame(FrameSeconds);

    public void Frame(double seconds)
    {
        Step(Runtime, seconds);
        FailOnErrors();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double timeout = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > timeout)
            {
                throw new DriverException($"Still not true after {timeout} s: {what}");
            }

            Frame();
        }
    }

    /// <summary>Minimises the game for the given real time and brings it back.</summary>
    public void Minimise(double seconds)
    {
        Runtime.SetPaused(true);
        Runtime.PassRealTime(seconds);
        Runtime.SetPaused(false);
        Frame();
    }

    /// <summary>Fails when the target is hidden, covered or off screen.</summary>
    public void Tap(SceneObject target) => TapAt(Reach.PointOn(target));

    public void Tap(Component target) => Tap(target.Object);

    public void TapAt(Vector2 position)
    {
        PressAt(position);
        Release();
    }

    public void PressAt(Vector2 position)
    {
        Pointer.Move(position);
        Pointer.Press();
        Frame();
    }

    /// <summary>Moves the pointer in a straight line, a step a frame.</summary>
    public void MoveTo(Vector2 position, int frames = 1)
    {
        var start = Pointer.Position;
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(start, position, (float)i / frames));
            Frame();
        }
    }

    public void Release()
    {
        Pointer.Release();
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        PressAt(from);
        MoveTo(to, frames);
        Release();
    }

    /// <summary>Takes hold of the target and carries it until its own position is at the destination.</summary>
    public void Drag(Component target, Vector2 destination)
    {
        var grip = Reach.PointOn(target.Object);
        Drag(grip, grip + destination - target.Transform.Position.XY());
    }

    public void TurnWheel(Vector2 position, float notches)
    {
        Pointer.Move(position);
        Pointer.TurnWheel(notches);
        Frame();
    }

    public void SaveScreenshot(string path, int width = Display.Width / 2)
    {
        using var screenshot = new Screenshot(width);
        screenshot.SavePng(path);
        FailOnErrors();
    }

    /// <summary>Runs steps that are meant to log errors, and returns those errors.</summary>
    public List<LogEntry> ExpectErrors(Action steps)
    {
        FailOnErrors();
        _expectsErrors = true;
        try
        {
            steps();
            return TakeErrors();
        }
        finally
        {
            _expectsErrors = false;
        }
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        FailOnErrors();
    }

    /// <summary>Ends the run and begins another, with settings made from those of the first.</summary>
    protected void StartAgain(Func<RunSettings, RunSettings> change)
    {
        Runtime.Dispose();
        FailOnErrors();
        Runtime = Start(change(_settings));
    }

    private Runtime Start(RunSettings settings) => new(settings with { OnLog = Record + settings.OnLog });

    private void Record(LogEntry entry)
    {
        _lines.Enqueue(entry);
        if (_lines.Count > MostLinesKept)
        {
            _lines.TryDequeue(out _);
        }

        if (entry.IsError)
        {
            _errors.Enqueue(entry);
        }
    }

    private List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = [];
        while (_errors.TryDequeue(out var error))
        {
            errors.Add(error);
        }

        return errors;
    }

    private void FailOnErrors()
    {
        if (!_expectsErrors && !_errors.IsEmpty)
        {
            throw new DriverException($"The game logged an error:\n{string.Join('\n', TakeErrors())}");
        }
    }
}
