namespace Haversack.Game.SDK;

/// <summary>Makes the logger of advert events that a setting names.</summary>
public static class LoggerFactory
{
    public static IAdsLogger CreateLogger(LoggerType type) => type switch
    {
        LoggerType.NoLog => new NoLogger(),
        LoggerType.Debug => new DebugLogger(),
        LoggerType.Analytics => new AnalyticsLogger(),
        LoggerType.All => new AllLogger(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
