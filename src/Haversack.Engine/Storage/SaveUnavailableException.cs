namespace Haversack.Engine.Storage;

/// <summary>The run cannot start without putting the save at risk. The player has been told the message.</summary>
public sealed class SaveUnavailableException(string message, Exception cause) : Exception(message, cause);
