namespace Haversack.Game.Core;

/// <summary>The rank of an enemy, which is also its index in an enemy set.</summary>
public enum EnemyType
{
    Normal,
    Elite,
    Boss,
}
