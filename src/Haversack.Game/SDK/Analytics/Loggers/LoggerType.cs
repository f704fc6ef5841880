namespace Haversack.Game.SDK;

/// <summary>Where the events of adverts are logged.</summary>
public enum LoggerType
{
    NoLog,
    Debug,
    Analytics,
    All,
}
