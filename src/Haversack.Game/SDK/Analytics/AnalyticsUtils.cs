using System.Globalization;

namespace Haversack.Game.SDK;

/// <summary>Starts the analytics service and passes events to it. Events logged before it is ready are dropped.</summary>
public sealed class AnalyticsUtils : MonoSingleton<AnalyticsUtils>
{
    private static readonly RunStatic<IAnalyticsService?> InstalledService = new();

    public Action<bool>? onInitialized;

    private volatile bool _initialize;

    /// <summary>Set by the host before the component's first frame. A run without one has no analytics.</summary>
    public static IAnalyticsService? Service
    {
        get => InstalledService.Value;
        set => InstalledService.Value = value;
    }

    private IAnalyticsService? ReadyService => _initialize && !GameUtils.IsEditor() ? Service : null;

    /// <summary>Logs an event. Every parameter value is sent as text, and null ones are left out.</summary>
    public static void LogEventsAPI(string eventId, Dictionary<object, object?>? param = null) => Ins._LogEvents(eventId, param);

    public static void LogError(string error) => Ins.ReadyService?.ReportLine(error);

    public static void LogException(Exception e) => Ins.ReadyService?.ReportException(e);

    protected override void OnFirstFrame()
    {
        if (GameUtils.IsEditor())
        {
            Log.Info("Analytics start-up is skipped in editor mode.");
            onInitialized?.Invoke(true);
        }
        else if (Service is { } service)
        {
            service.CheckDependencies(status => OnDependenciesChecked(service, status));
        }
    }

    private static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private void OnDependenciesChecked(IAnalyticsService service, AnalyticsStatus status)
    {
        Log.Info("Checking the dependencies of analytics.");
        if (status == AnalyticsStatus.Available)
        {
            Log.Info("The dependencies of analytics are available.");
            Initialized(service);
        }
        else
        {
            Log.Error($"Analytics stays off, since its dependencies are: {status}");
            onInitialized?.Invoke(false);
        }
    }

    private void Initialized(IAnalyticsService service)
    {
        _initialize = true;
        service.CollectsAnalytics = true;
        service.CollectsCrashReports = true;
        onInitialized?.Invoke(true);
    }

    private void _LogEvents(string eventId, Dictionary<object, object?>? param) => ReadyService?.LogEvent(
        eventId,
        (param ?? [])
            .Where(entry => entry.Value != null)
            .Select(entry => new KeyValuePair<string, object>(Text(entry.Key), Text(entry.Value)))
            .ToList());
}
