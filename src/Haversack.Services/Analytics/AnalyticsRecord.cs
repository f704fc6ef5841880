namespace Haversack.Services;

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsRecord(DateTime Time, string Name, IReadOnlyDictionary<string, object> Parameters);
