namespace Haversack.Engine;

/// <summary>One run of the game and its frame. A process holds one run at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly LogFile? _logFile;

    /// <exception cref="SaveUnavailableException">Another copy of the game holds the data folder, or it cannot be read.</exception>
    public Runtime(RunSettings settings)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("The previous run has not ended.");
        }

        Settings = settings;
        Generation++;
        _current = this;
        Assets = new AssetLibrary(settings);
        try
        {
            _logFile = settings.DataFolder is null ? null : new LogFile(settings.DataFolder);
            Preferences = new PreferenceStore(OpenSave(settings));
        }
        catch
        {
            End();
            throw;
        }
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No run has started.");

    public RunSettings Settings { get; }

    /// <summary>True while the application is in the background. The host then calls no frames.</summary>
    public bool IsPaused { get; private set; }

    public Mixer Mixer { get; } = new();

    internal PreferenceStore Preferences { get; }

    internal AssetLibrary Assets { get; }

    /// <summary>Changes whenever a run starts or ends.</summary>
    internal static int Generation { get; private set; }

    internal static RunSettings? CurrentSettings => _current?.Settings;

    internal static LogFile? CurrentLogFile => _current?._logFile;

    /// <summary>Advances everything by one frame that took the given real time. Drawing is separate.</summary>
    public void Frame(double realSeconds)
    {
        var clock = Time.Clock;
        var lifecycle = Lifecycle.Current;
        var routines = RoutineRunner.Current;

        clock.BeginFrame(realSeconds);
        Pointer.Router.Deliver();
        lifecycle.RunFirstFrames();
        while (clock.TryBeginPhysicsStep())
        {
            lifecycle.Run(Phase.PhysicsStep);
            routines.ResumeAfterPhysicsStep();
            RigidBody.ApplyMoves();
        }

        lifecycle.Run(Phase.Frame);
        routines.Resume();
        TweenRunner.Advance();
        lifecycle.Run(Phase.Animation);
        Assets.Queue.CompleteDue();
        lifecycle.Run(Phase.LateFrame);
        lifecycle.CompleteDestruction();
        LayoutGroup.ArrangeAll();
        Preferences.EndFrame();
        Mixer.Advance(clock.UnscaledDelta);
    }

    /// <summary>Lets real time go by without a frame, as it does while the application is paused.</summary>
    public void PassRealTime(double seconds) => Time.Clock.PassRealTime(seconds);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var component in Stage.FindAll<Component>())
        {
            component.NotifyPaused(paused);
        }

        // No frame may follow, so what the callbacks stored is saved now.
        Preferences.EndFrame();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        Assets.Dispose();
        Preferences.Dispose();
        End();
    }

    private static ISave OpenSave(RunSettings settings) => settings is { MemorySave: null, DataFolder: { } folder }
        ? new FolderSave(folder, settings.IsStoredValueReadable)
        : settings.MemorySave ?? new MemorySave();

    private static void End()
    {
        _current = null;
        Generation++;
    }
}
