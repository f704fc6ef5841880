using Haversack.Services;

namespace Haversack.Game.Tests.Services;

/// <summary>A run with the services and no scene, in which a test can change their settings before the first frame.</summary>
public abstract class ServicesTest : IDisposable
{
    private readonly TempFolder _folder = new();

    protected ServicesTest() => (Game, Services) = Start(new RunSettings().StartDate);

    protected Driver Game { get; private set; }

    protected StandIns Services { get; private set; }

    protected List<AnalyticsRecord> Analytics { get; } = [];

    protected string Folder => _folder.Path;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
        _folder.Dispose();
    }

    protected static T Find<T>()
        where T : class => Assert.Single(Stage.FindAll<T>());

    protected int CountOf(string eventName) => Analytics.Count(record => record.Name == eventName);

    protected void SkipRealTime(double seconds)
    {
        Game.Runtime.PassRealTime(seconds);
        Game.Frame();
    }

    protected void CloseAdvert()
    {
        Game.Tap(Find<AdvertCard>().close);
        Game.Frames(3);
    }

    protected void Restart(TimeSpan later = default)
    {
        var date = WallClock.UtcNow + later;
        Game.Dispose();
        (Game, Services) = Start(date);
        Game.Frame();
    }

    private (Driver, StandIns) Start(DateTime date)
    {
        var game = new Driver(new RunSettings { DataFolder = Folder, StartDate = date });
        var services = new StandIns(Folder);
        services.Install();
        services.Analytics.Recorded.AddListener(Analytics.Add);
        return (game, services);
    }
}
