using System.Runtime.Loader;
using Haversack.Services;

namespace Haversack.Desktop;

/// <summary>The executable: plays the game in a window, with this machine's clock and the user's data folder.</summary>
internal static class Program
{
    private static readonly TimeSpan LastWordsTime = TimeSpan.FromSeconds(8);

    private static readonly string DataFolder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Haversack");

    private static int Main()
    {
        CompileAhead();
        GameLauncher.WarmUp();
        try
        {
            using var desktop = new WindowSystem();
            return Play();
        }
        catch (HostException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static int Play()
    {
        // What the save has to say as it opens is held back until it is clear whether the game goes on.
        List<string> openingNotices = [];
        Action<string> tell = openingNotices.Add;
        Runtime run;
        try
        {
            run = new Runtime(GameLauncher.Configure(MachineSettings() with { TellPlayer = message => tell(message) }));
        }
        catch (SaveUnavailableException error)
        {
            // A copy that cannot play ends by itself, also when nobody is there to dismiss its message.
            using var deadline = new Timer(_ => Environment.Exit(1), null, LastWordsTime, Timeout.InfiniteTimeSpan);
            MessageBox.Show(error.Message);
            return 1;
        }

        using (run)
        {
            openingNotices.ForEach(tell = MessageBox.Show);
            using var window = new GameWindow();
            using var loop = new GameLoop(run, window);
            using var signals = new CloseSignals();
            Log.Info($"Started with the seed {run.Settings.Seed}.");
            GameLauncher.Start();
            loop.Run();
        }

        return 0;
    }

    private static RunSettings MachineSettings() => new()
    {
        DataFolder = DataFolder,
        Seed = Random.Shared.Next(),
        SystemClock = () => DateTime.UtcNow,
        OnLog = ShowIfError,
    };

    /// <summary>Has the runtime compile on another thread what the previous launch needed, which shortens this one.</summary>
    private static void CompileAhead()
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(DataFolder);
        AssemblyLoadContext.Default.StartProfileOptimization("launch.profile");
    }

    private static void ShowIfError(LogEntry entry)
    {
        if (entry.IsError)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
