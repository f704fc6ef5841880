namespace Haversack.Engine;

/// <summary>The run's log. Any thread may write to it.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogType.Log, message);

    public static void Warning(string message) => Write(LogType.Warning, message);

    public static void Error(string message) => Write(LogType.Error, message);

    public static void Exception(Exception exception) => Write(LogType.Exception, exception.ToString());

    public static void Write(LogType type, string message)
    {
        var entry = new LogEntry(type, message);
        Runtime.CurrentLogFile?.Write(entry);
        Runtime.CurrentSettings?.OnLog?.Invoke(entry);
    }

    /// <summary>Runs a callback; an exception is logged with its stack, so that the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <summary>The form for hot paths: a static lambda with its state allocates nothing.</summary>
    public static void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception) when (Runtime.CurrentSettings is not null)
        {
            Exception(exception);
        }
    }
}
