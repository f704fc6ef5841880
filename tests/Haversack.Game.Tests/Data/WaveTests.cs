/*
 * Checks how a chapter number selects its waves, wave count and enemy set.
 */
namespace Haversack.Game.Tests.Data;

public sealed class WaveTests : TablesTest
{
    /// <summary>
    /// From chapter 8 on, a chapter with fewer than 15 waves gets one more group in its last wave.
    /// The groups handed out must be copies, or the addition would pile up in the shared table.
    /// </summary>
    [Theory]
    [InlineData(7, 12, 0)]
    [InlineData(8, 12, 1)]
    [InlineData(8, 15, 0)]
    public void ShortLateChaptersGetABossWithoutChangingTheTable(int chapter, int amount, int addedGroups)
    {
        var listed = WaveTable.Waves.campaignWaves[0].waves[amount - 1].enemies;

        var waves = WaveTable.Waves.GetCampaignWave(chapter, amount).waves;

        Assert.Equal((amount, listed.Count + addedGroups), (waves.Count, waves[^1].enemies.Count));
        Assert.NotSame(listed[0], waves[^1].enemies[0]);
    }

    [Fact]
    public void FromTheLastRowOnTheWaveCountIsByChance()
    {
        var counts = WaveTable.Counts;
        var last = counts.waveByChapterInfos.Count - 1;

        Assert.Equal(15, counts.GetTotalWave(last - 1));
        // Fifty draws make it all but certain that each of the three counts turns up.
        Assert.Equal([12, 13, 14], Times(50, () => counts.GetTotalWave(last)).Distinct().Order());
    }

    [Fact]
    public void EachEnemySetLastsSixChaptersAndThenComesRoundAgain()
    {
        var sets = new AllEnemyData { allEnemyData = Times(3, () => new EnemyData { characters = [] }) };

        // The index is chapter / 6 modulo the 3 sets: 17 / 6 = 2 gives the last set, and 18 / 6 =
        // 3 wraps round to 0.
        Assert.Equal([0, 1, 2, 0], new[] { 5, 6, 17, 18 }.Select(chapter => sets.allEnemyData.IndexOf(sets.GetEnemyData(chapter))));
    }
}
