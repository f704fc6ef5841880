/*
 * Checks which events reach the analytics service, and in what form, with a recording service in
 * its place. The constructor sets the service before it loads the scene, and one frame lets the
 * component ask for its status. The recorder keeps the callback it is given, so each test decides
 * when to answer and whether the service is available. Events logged before a good answer are
 * dropped.
 */
using Haversack.Game.Tests.Utils;

namespace Haversack.Game.Tests.Data;

public sealed class AnalyticsTests : FrameworkTest
{
    private readonly RecordingService _service = new();

    public AnalyticsTests()
    {
        AnalyticsUtils.Service = _service;
        LoadMainScene(new SceneObject("Analytics") { new AnalyticsUtils() });
        Frames(1);
    }

    [Fact]
    public void EventsAreSentAsTextOnceTheServiceIsReady()
    {
        AnalyticsUtils.LogEventsAPI("too_early");
        _service.Answer?.Invoke(AnalyticsStatus.Available);
        AnalyticsUtils.LogEventsAPI("plain");
        AnalyticsUtils.LogEventsAPI("full", new() { ["level"] = 7, ["none"] = null, ["type"] = TypeWeapon.Axe });

        // Nothing is kept of the early event. A null parameter is left out, and numbers and enum
        // values arrive as text. The recorder puts a space after the name, hence the one after
        // plain.
        Assert.Equal(["plain ", "full level=7,type=Axe"], _service.Events);
        Assert.True(_service is { CollectsAnalytics: true, CollectsCrashReports: true });
    }

    [Fact]
    public void AnUnavailableServiceLeavesAnalyticsOffWithOneError()
    {
        Assert.Single(Driver.ExpectErrors(() => _service.Answer?.Invoke(AnalyticsStatus.Unavailable)));
        AnalyticsUtils.LogEventsAPI("dropped");

        Assert.Empty(_service.Events);
    }

    [Theory]
    [InlineData(LoggerType.NoLog, 0)]
    [InlineData(LoggerType.Debug, 0)]
    [InlineData(LoggerType.Analytics, 1)]
    [InlineData(LoggerType.All, 1)]
    public void AnAdvertEventReachesAnalyticsOnceAtMost(LoggerType type, int sent)
    {
        // The service is made ready first, so a count of 0 is due to the logger type.
        _service.Answer?.Invoke(AnalyticsStatus.Available);
        LoggerFactory.CreateLogger(type).Log(AnalyticsEvent.Ads.ADS_INTER_SHOW, null);

        Assert.Equal(sent, _service.Events.Count);
    }

    private sealed class RecordingService : IAnalyticsService
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Null until the component asks for the status, which is why the tests call it with a null
        /// check.
        /// </summary>
        public Action<AnalyticsStatus>? Answer { get; private set; }

        public bool CollectsAnalytics { get; set; }

        public bool CollectsCrashReports { get; set; }

        public void CheckDependencies(Action<AnalyticsStatus> answer) => Answer = answer;

        /// <summary>
        /// The cast throws if a value is not text, so a parameter sent unconverted fails the test.
        /// </summary>
        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
            Events.Add($"{name} {string.Join(',', parameters.Select(parameter => $"{parameter.Key}={(string)parameter.Value}"))}");

        /// <summary>
        /// Crash lines and exceptions go to the same list as events, so an empty list means that
        /// nothing at all was sent.
        /// </summary>
        public void ReportLine(string line) => Events.Add(line);

        public void ReportException(Exception exception) => Events.Add(exception.Message);
    }
}
