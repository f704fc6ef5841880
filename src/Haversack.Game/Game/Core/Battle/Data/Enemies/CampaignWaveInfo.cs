/*
 * Describes one wave and clones it group by group, so a boss added for one battle stays out of the
 * asset.
 */
namespace Haversack.Game.Core;

/// <summary>The enemies of one wave.</summary>
public sealed class CampaignWaveInfo
{
    public float timeSpawn;
    public required List<WaveWithTier> enemies;

    public CampaignWaveInfo Clone() => new() { timeSpawn = timeSpawn, enemies = enemies.ConvertAll(group => group.Clone()) };
}
