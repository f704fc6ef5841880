namespace Haversack.Game.Core;

/// <summary>The player's unit on the battlefield.</summary>
public sealed class BaseHero : Component;
