namespace Haversack.Game.SDK;

/// <summary>Sends advert events to analytics.</summary>
public sealed class AnalyticsLogger : IAdsLogger
{
    public void Log(string message, Dictionary<object, object?>? mParams) => AnalyticsUtils.LogEventsAPI(message, mParams);
}
