namespace Haversack.Game.UI;

/// <summary>How the hero and gear views write a stat.</summary>
internal static class StatText
{
    public static StatName Of(StatInfoType stat) => StatNameData.Ins.DicStatNameData[stat];

    public static string Percent(float share) => $"{share * 100:F1}%";
}
