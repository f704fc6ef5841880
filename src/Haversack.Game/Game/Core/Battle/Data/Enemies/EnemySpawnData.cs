namespace Haversack.Game.Core;

/// <summary>The wave lists from which each battle takes its own copy.</summary>
public sealed class EnemySpawnData : DataAsset
{
    public const int FullWaveCount = 15;
    private const int FirstChapterAlwaysEndingInBoss = 8;

    public required List<CampaignEnemyInfo> campaignWaves;

    /// <summary>A copy of the first <paramref name="amount"/> waves, which the battle is free to change.</summary>
    public CampaignEnemyInfo GetCampaignWave(int chapter, int amount)
    {
        var waves = campaignWaves[0].waves.Take(amount).Select(wave => wave.Clone()).ToList();
        if (chapter >= FirstChapterAlwaysEndingInBoss && amount < FullWaveCount)
        {
            waves[^1].enemies.Add(new WaveWithTier { type = EnemyType.Boss, eCount = 1 });
        }

        return new CampaignEnemyInfo { waves = waves };
    }

    public CampaignEnemyInfo GetCampaign(int ageId) => ageId == 0
        ? campaignWaves[0]
        : WeightedRoll.Winner(campaignWaves, campaign => campaign.probability, Chance.Value, equalSumWins: true) ?? campaignWaves[0];
}
