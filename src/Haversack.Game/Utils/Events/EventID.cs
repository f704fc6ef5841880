namespace QZLib;

/// <summary>The ids of <see cref="EventManager"/> events. The game's own events are typed signals, so it declares none.</summary>
public enum EventID
{
}
