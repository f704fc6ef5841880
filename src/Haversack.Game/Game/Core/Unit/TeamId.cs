namespace Haversack.Game.Core;

/// <summary>The side that a unit fights on.</summary>
public enum TeamId
{
    Player,
    Enemy,
}
