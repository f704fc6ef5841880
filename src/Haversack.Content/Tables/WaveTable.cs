namespace Haversack.Content.Tables;

/// <summary>The fifteen waves of a battle, and how many of them each chapter has.</summary>
public static class WaveTable
{
    private const int ListedChapters = 100;

    private static readonly RunStatic<EnemySpawnData> WaveList = new(() => new EnemySpawnData
    {
        campaignWaves = [new CampaignEnemyInfo { probability = 1, waves = BuildWaves() }],
    });

    // One row more than there are chapters, since the last row is never read.
    private static readonly RunStatic<WaveByChapterData> WaveCounts = new(() => new WaveByChapterData
    {
        waveByChapterInfos = Enumerable.Range(0, ListedChapters + 1)
            .Select(chapter => new WaveByChapterInfo { chapter = chapter, amountWave = EnemySpawnData.FullWaveCount })
            .ToList(),
    });

    public static EnemySpawnData Waves => WaveList.Value;

    public static WaveByChapterData Counts => WaveCounts.Value;

    // The waves rise late, because every chapter begins with an empty bag however strong its enemies are.
    // Even so, the second must already deal more damage than the luckiest two chests could heal.
    private static List<CampaignWaveInfo> BuildWaves() =>
    [
        Wave(normal: 2),
        Wave(normal: 4),
        Wave(normal: 5),
        Wave(normal: 6),
        Wave(normal: 7),
        Wave(normal: 8),
        Wave(normal: 9),
        Wave(normal: 5, elite: 1),
        Wave(normal: 8, elite: 1),
        Wave(normal: 11, elite: 1),
        Wave(normal: 8, elite: 2),
        Wave(normal: 12, elite: 2),
        Wave(normal: 11, elite: 3),
        Wave(normal: 14, elite: 5),
        Wave(normal: 11, elite: 4, boss: 1),
    ];

    private static CampaignWaveInfo Wave(int normal, int elite = 0, int boss = 0)
    {
        List<WaveWithTier> groups =
        [
            new() { type = EnemyType.Normal, eCount = normal },
            new() { type = EnemyType.Elite, eCount = elite },
            new() { type = EnemyType.Boss, eCount = boss },
        ];
        return new CampaignWaveInfo { enemies = groups.FindAll(group => group.eCount > 0) };
    }
}
