/*
 * Starts a game run for a test and ends it afterwards. The constructor sets the culture and calls
 * Start, which builds a driver on the data folder and loads the main scene; tests then move time
 * on with Frames or Seconds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Haversack.Game.Tests.Utils;

/// <summary>A run with an empty main scene, a data folder of its own and the invariant culture.</summary>
public abstract class FrameworkTest : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    protected FrameworkTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Start();
    }

    protected DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("haversack-");

    protected Driver Driver { get; private set; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        CultureInfo.CurrentCulture = _culture;
        // The driver ends before its data folder is deleted.
        Driver.Dispose();
        Folder.Delete(recursive: true);
    }

    protected static void LoadMainScene(params ReadOnlySpan<SceneObject> objects) =>
        Stage.Load(new SceneObject(SceneName.MAIN_SCENE).With(objects));

    protected void Frames(int count) => Driver.Frames(count);

    protected void Seconds(double seconds) => Driver.Wait(seconds);

    /// <summary>
    /// The folder is kept, so the new run finds the data that the old one saved.
    /// </summary>
    protected void Restart()
    {
        Driver.Dispose();
        Start();
    }

    [MemberNotNull(nameof(Driver))]
    private void Start()
    {
        Driver = new Driver(new RunSettings { DataFolder = Folder.FullName });
        LoadMainScene();
    }
}
