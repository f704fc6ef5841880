namespace Haversack.Engine.Driving;

/// <summary>The game logged an error, or the driver could not do what a player would have to.</summary>
public sealed class DriverException(string message) : Exception(message);
