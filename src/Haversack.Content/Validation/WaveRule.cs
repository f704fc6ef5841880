namespace Haversack.Content.Validation;

/// <summary>Every chapter gets the fifteen waves that the play tab promises; each can end, and the last has a boss.</summary>
internal sealed class WaveRule : ContentRule
{
    protected override void Check()
    {
        foreach (var row in WaveTable.Counts.waveByChapterInfos)
        {
            Require(row.amountWave == EnemySpawnData.FullWaveCount, $"chapter {row.chapter} has {row.amountWave} waves");
        }

        var waves = WaveTable.Waves.campaignWaves[0].waves;
        RequireCount("the wave list", waves, EnemySpawnData.FullWaveCount);
        Require(waves[^1].enemies.Exists(group => group is { type: EnemyType.Boss, eCount: > 0 }), "the last wave has no boss");
        foreach (var (index, wave) in waves.Index())
        {
            // A wave ends with its last kill, so an empty one never would.
            Require(wave.enemies.Sum(group => group.eCount) > 0, $"wave {index + 1} is empty");
        }
    }
}
