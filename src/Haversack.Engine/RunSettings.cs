namespace Haversack.Engine;

/// <summary>What the host (window, test or workbench) gives one run of the game.</summary>
public sealed record RunSettings
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The folder of the save, the log and other files; null for a run that leaves nothing on disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The date at which the manual calendar starts.</summary>
    public DateTime StartDate { get; init; } = new(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The machine's calendar in UTC; null for the manual one, which follows the run's real time.</summary>
    public Func<DateTime>? SystemClock { get; init; }

    /// <summary>Hears every log line, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
