namespace Haversack.Engine;

/// <summary>What the host (window, test or workbench) gives one run of the game.</summary>
public sealed record RunSettings
{
    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The folder of the save, the log and other files; null for a run that leaves nothing on disk.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Keeps the save in memory instead of the data folder, for the next run to go on from.</summary>
    public MemorySave? MemorySave { get; init; }

    /// <summary>
    /// Given a key and its stored text, whether the game can read it; a save with one that it cannot counts as damaged.
    /// It is also called off the main thread.
    /// </summary>
    public Func<string, string, bool>? IsStoredValueReadable { get; init; }

    /// <summary>Shows the player a message about the save, on the main thread.</summary>
    public Action<string>? TellPlayer { get; init; }

    /// <summary>The assets, scenes and resources that ship with the game.</summary>
    public AssetCatalogue Assets { get; init; } = new();

    /// <summary>The address of the catalogue of downloadable bundles; empty for a game that needs no network.</summary>
    public string CatalogueUrl { get; init; } = "";

    /// <summary>The date at which the manual calendar starts.</summary>
    public DateTime StartDate { get; init; } = new(2030, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>The machine's calendar in UTC; null for the manual one, which follows the run's real time.</summary>
    public Func<DateTime>? SystemClock { get; init; }

    /// <summary>Hears every log line, on the thread that wrote it.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
