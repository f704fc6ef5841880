namespace Haversack.Engine;

public readonly record struct LogEntry(LogType Type, string Message)
{
    /// <summary>True for the kinds of line that fail a test.</summary>
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => $"[{Type}] {Message}";
}
