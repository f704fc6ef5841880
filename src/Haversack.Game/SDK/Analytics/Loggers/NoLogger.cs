/*
 * Implements the advert logger with empty work, so callers need no null check.
 */
namespace Haversack.Game.SDK;

/// <summary>Drops advert events.</summary>
public class NoLogger : IAdsLogger
{
    public void Log(string message, Dictionary<object, object?>? mParams)
    {
    }

    public void Log(string message) => Log(message, null);
}
