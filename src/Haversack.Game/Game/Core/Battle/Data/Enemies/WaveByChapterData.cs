namespace Haversack.Game.Core;

/// <summary>How many waves each chapter has. From the table's last row on, that row included, it is 12 to 14 by chance.</summary>
public sealed class WaveByChapterData : DataAsset
{
    public required List<WaveByChapterInfo> waveByChapterInfos;

    public int GetTotalWave(int chapter) =>
        chapter < waveByChapterInfos.Count - 1 ? waveByChapterInfos[chapter].amountWave : Chance.Range(12, 15);
}
