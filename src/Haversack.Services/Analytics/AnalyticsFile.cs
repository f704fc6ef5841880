using System.Text.Json;

namespace Haversack.Services;

/// <summary>Stands in for an analytics service: events and crash reports become JSON lines in a file of limited size.</summary>
/// <param name="path">Null for a run that leaves nothing on disk.</param>
public sealed class AnalyticsFile(string? path) : IAnalyticsService
{
    private const int MostBytes = 512 * 1024;

    private readonly CappedFile? _file = path is null ? null : new CappedFile(path, MostBytes);

    public Signal<AnalyticsRecord> Recorded { get; } = new();

    public bool CollectsAnalytics { get; set; }

    public bool CollectsCrashReports { get; set; }

    public void CheckDependencies(Action<AnalyticsStatus> answer) => answer(AnalyticsStatus.Available);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (CollectsAnalytics)
        {
            Record(name, parameters);
        }
    }

    public void ReportLine(string line)
    {
        if (CollectsCrashReports)
        {
            Record("crash_report", [new("text", line)]);
        }
    }

    public void ReportException(Exception exception) => ReportLine(exception.ToString());

    private void Record(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        var record = new AnalyticsRecord(WallClock.UtcNow, name, parameters.ToDictionary());
        _file?.TryAppend(JsonSerializer.Serialize(record, JsonSerializerOptions.Web));
        Recorded.Dispatch(record);
    }
}
