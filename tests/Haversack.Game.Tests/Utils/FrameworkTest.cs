using System.Collections.Concurrent;
using System.Globalization;

namespace Haversack.Game.Tests.Utils;

/// <summary>A run with an empty main scene and a data folder of its own. An error left in <see cref="Logged"/> fails the test.</summary>
public abstract class FrameworkTest : IDisposable
{
    private const double FrameSeconds = 0.05;

    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected FrameworkTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Start();
    }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("haversack-");

    protected ConcurrentQueue<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Runtime.Current.Dispose();
        Folder.Delete(recursive: true);
        CultureInfo.CurrentCulture = _culture;
        GC.SuppressFinalize(this);
        Assert.DoesNotContain(Logged, entry => entry.IsError);
    }

    protected static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Current.Frame(FrameSeconds);
        }
    }

    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    protected static void LoadMainScene(params ReadOnlySpan<SceneObject> objects) =>
        Stage.Load(new SceneObject(SceneName.MAIN_SCENE).With(objects));

    protected void Restart()
    {
        Frames(1);
        Runtime.Current.Dispose();
        Start();
    }

    private void Start()
    {
        _ = new Runtime(new RunSettings { DataFolder = Folder.FullName, OnLog = Logged.Enqueue });
        LoadMainScene();
    }
}
