namespace Haversack.Game.SDK;

/// <summary>Passes advert events to one logger of every other kind.</summary>
public sealed class AllLogger : IAdsLogger
{
    private readonly List<IAdsLogger> _others =
        [.. Enum.GetValues<LoggerType>().Where(type => type != LoggerType.All).Select(LoggerFactory.CreateLogger)];

    public void Log(string message, Dictionary<object, object?>? mParams) => _others.ForEach(logger => logger.Log(message, mParams));
}
