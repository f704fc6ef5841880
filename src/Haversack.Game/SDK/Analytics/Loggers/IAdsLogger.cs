namespace Haversack.Game.SDK;

/// <summary>Receives the events in the life of an advert.</summary>
public interface IAdsLogger
{
    void Log(string message, Dictionary<object, object?>? mParams);
}
