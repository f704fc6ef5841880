namespace Haversack.Game.SDK;

/// <summary>The logger for debugging adverts, which is silent in the shipped game.</summary>
public sealed class DebugLogger : NoLogger;
