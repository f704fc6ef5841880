using System.Diagnostics;
using Haversack.Desktop;

namespace Haversack.Workbench;

/// <summary>A session that starts as the executable does and plays in a real window of 540 x 960, with a save on disk.</summary>
internal sealed class WindowedGame : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Driver.FrameSeconds);

    private readonly ScratchFolder _data = new();
    private readonly WindowSystem _desktop;
    private GameLoop? _loop;

    /// <exception cref="HostException">There is no display with OpenGL.</exception>
    public WindowedGame()
    {
        GameLauncher.WarmUp();
        _desktop = new WindowSystem();
        Window = new GameWindow(Display.Width / 2);
        Game = Window.UsesOpenGl
            ? new GameSession(new RunSettings { DataFolder = _data.Path }, Play)
            : throw new HostException("This needs OpenGL (.ci/run lists the packages).");
    }

    public event Action? FrameShown;

    public GameWindow Window { get; }

    public GameSession Game { get; }

    /// <summary>Plays without drawing or waiting, to get somewhere quickly.</summary>
    public bool IsSkipping { get; set; }

    /// <summary>What the last frame took in milliseconds, from reading the events to showing the picture.</summary>
    public double FrameCost { get; private set; }

    /// <summary>The most resident memory that this process has held, in MB.</summary>
    public static double PeakMemory => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public void Dispose()
    {
        _loop?.Dispose();
        Game.Dispose();
        Window.Dispose();
        _desktop.Dispose();
        _data.Dispose();
    }

    private void Play(Runtime run, double seconds)
    {
        _loop ??= new GameLoop(run, Window);
        var start = Stopwatch.GetTimestamp();
        _loop.HandleEvents();
        run.Frame(seconds);
        if (IsSkipping)
        {
            return;
        }

        Window.Draw();
        FrameCost = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameShown?.Invoke();
        if (FrameTime - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } rest)
        {
            Thread.Sleep(rest);
        }
    }
}
