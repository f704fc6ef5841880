namespace Haversack.Game.SDK;

/// <summary>Where analytics events and crash reports go.</summary>
public interface IAnalyticsService
{
    bool CollectsAnalytics { get; set; }

    bool CollectsCrashReports { get; set; }

    /// <summary>Checks that the service can run. The answer may come later, and on another thread.</summary>
    void CheckDependencies(Action<AnalyticsStatus> answer);

    /// <summary>Logs an event whose parameter values are texts, whole numbers or floating numbers.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void ReportLine(string line);

    void ReportException(Exception exception);
}
