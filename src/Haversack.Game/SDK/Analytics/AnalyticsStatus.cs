namespace Haversack.Game.SDK;

/// <summary>What the analytics service answers when asked whether it can run.</summary>
public enum AnalyticsStatus
{
    Available,
    Unavailable,
}
