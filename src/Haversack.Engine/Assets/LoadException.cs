namespace Haversack.Engine.Assets;

/// <summary>A load that failed for a reason outside the program. Its message is fit to show the player.</summary>
public sealed class LoadException(string message, Exception? cause = null) : Exception(message, cause);
