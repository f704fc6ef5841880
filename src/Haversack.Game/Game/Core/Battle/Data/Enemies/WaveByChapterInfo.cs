namespace Haversack.Game.Core;

/// <summary>The number of waves of one chapter.</summary>
public sealed class WaveByChapterInfo
{
    public int chapter;
    public int amountWave;
}
