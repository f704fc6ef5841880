namespace Haversack.Game.Core;

/// <summary>An enemy on the battlefield.</summary>
public class BaseCharacter : Component;
