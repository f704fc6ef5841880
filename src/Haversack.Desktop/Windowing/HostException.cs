namespace Haversack.Desktop;

/// <summary>Something that the game needs is missing on this machine. The message is one plain line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
