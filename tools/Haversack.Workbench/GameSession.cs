using System.Diagnostics.CodeAnalysis;

namespace Haversack.Workbench;

/// <summary>The real game on a manual clock, with its save in memory. It starts on the home screen, ready for the first tap.</summary>
public sealed class GameSession : Driver
{
    /// <summary>Long enough for any popup or tab to finish opening or closing.</summary>
    private const double AnimationSeconds = 0.4;

    public GameSession(RunSettings? settings = null)
        : base(GameLauncher.Configure(WithSave(settings ?? new RunSettings()))) => Launch();

    /// <summary>Begins with the start-up scene, as the window does, and plays every frame by the given step.</summary>
    public GameSession(RunSettings settings, Action<Runtime, double> step)
        : base(GameLauncher.Configure(WithSave(settings)))
    {
        Step = step;
        Launch(StartUpScene.Address);
    }

    /// <summary>The stand-in services of the present run, which can be told to fail.</summary>
    public StandIns Services { get; private set; }

    /// <summary>The analytics events of all runs so far.</summary>
    public List<AnalyticsRecord> Analytics { get; } = [];

    /// <summary>A game on the save of an earlier run, in which <paramref name="prepare"/> changed the player's records.</summary>
    public static GameSession Prepared(Action prepare, RunSettings? settings = null)
    {
        var game = new GameSession(settings);
        prepare();
        game.Restart();
        return game;
    }

    /// <summary>Quits, and starts again on the same save after the given time.</summary>
    public void Restart(TimeSpan later = default) => RestartAt(WallClock.UtcNow + later);

    public void RestartAt(DateTime utcDate)
    {
        Frame();
        QuitAndRunAt(utcDate);
        Launch();
    }

    /// <summary>Quits without another frame, and starts as the executable does. Returns with the start-up scene still to load.</summary>
    public void RestartFromStartUp(TimeSpan later)
    {
        QuitAndRunAt(WallClock.UtcNow + later);
        Open(StartUpScene.Address);
    }

    /// <summary>Quits without one more frame, and starts again on the same save.</summary>
    public void RestartAbruptly()
    {
        StartAgain(GameLauncher.Configure);
        Launch();
    }

    /// <summary>Taps a button of the navigation bar: Shop, Hero, Battle, Lab or Book.</summary>
    public void OpenTab(string caption) => Press(UIManager.Ins.tabs.Single(tab => tab.btn.Object.Name == caption).btn);

    /// <summary>Taps, and waits for what that opens or closes.</summary>
    public void Press(Component target)
    {
        Tap(target);
        Settle();
    }

    /// <summary>Presses the reachable button with that caption or, for one without a caption, that name.</summary>
    public void Press(string caption)
    {
        var named = Stage.FindAll<Button>()
            .FindLast(button => button.Object.Name == caption && Reach.TryPointOn(button.Object) is not null);
        if (named is null)
        {
            this.Tap(caption);
        }
        else
        {
            Tap(named);
        }

        Settle();
    }

    public void Settle() => Wait(AnimationSeconds);

    /// <summary>The one component of that kind in the scene, shown or not.</summary>
    public T Find<T>()
        where T : class => Stage.Find<T>() ?? throw new DriverException($"The scene has no {typeof(T).Name}.");

    public bool IsShown<T>()
        where T : Component => Stage.FindAll<T>().Exists(component => component.Object.IsActiveInTree);

    /// <summary>Waits until the popup is shown and has finished opening.</summary>
    public T WaitForPopup<T>(double timeout = 10)
        where T : UIPopup
    {
        WaitUntil(() => UIPopup<T>.GetView() is { Object.IsActiveInTree: true }, timeout, $"{typeof(T).Name} is shown");
        Settle();
        return Find<T>();
    }

    private static RunSettings WithSave(RunSettings settings) =>
        settings is { DataFolder: null, MemorySave: null } ? settings with { MemorySave = new MemorySave() } : settings;

    private void QuitAndRunAt(DateTime utcDate) => StartAgain(settings => GameLauncher.Configure(settings with { StartDate = utcDate }));

    [MemberNotNull(nameof(Services))]
    private void Open(string scene)
    {
        Services = GameLauncher.Start(scene);
        Services.Analytics.Recorded.AddListener(Analytics.Add);
    }

    [MemberNotNull(nameof(Services))]
    private void Launch(string scene = SceneName.MAIN_SCENE)
    {
        Open(scene);
        WaitUntil(() => Stage.FindScene(SceneName.MAIN_SCENE) is not null);
        Settle();
    }
}
