namespace QZLib;

/// <summary>Passes lines on to the engine's log while logging is on and their type passes the filter.</summary>
public sealed class QZLogger : MonoSingleton<QZLogger>
{
    public const string _USE_LOG = "USE_LOG";

    public bool enableLog;

    /// <summary>The least severe type that passes. Exceptions pass every filter.</summary>
    public LogType logFilter;

    public bool EnableLog
    {
        get => enableLog;
        set => enableLog = value;
    }

    public LogType LogFilter
    {
        get => logFilter;
        set => logFilter = value;
    }

    public static void Log(object? message) => Ins.Log(LogType.Log, message);

    public static void LogWarning(object? message) => Ins.Log(LogType.Warning, message);

    public static void LogError(object? message) => Ins.Log(LogType.Error, message);

    public static void LogException(object? message) => Ins.Log(LogType.Exception, message);

    public bool IsCanShowLog(LogType type) => enableLog && (type == LogType.Exception || logFilter >= type);

    public void Log(LogType type, object? message)
    {
        if (IsCanShowLog(type))
        {
            Haversack.Engine.Log.Write(type, $"{message}");
        }
    }
}
