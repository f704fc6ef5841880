namespace Haversack.Game.Core;

/// <summary>A group of enemies of one rank within a wave.</summary>
public sealed class WaveWithTier
{
    public EnemyType type;
    public int eCount;

    public WaveWithTier Clone() => new() { type = type, eCount = eCount };
}
