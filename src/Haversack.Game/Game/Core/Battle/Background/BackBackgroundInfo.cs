namespace Haversack.Game.Core;

/// <summary>A theme: its picture on the home screen and the backgrounds its battles choose from.</summary>
public sealed class BackBackgroundInfo
{
    public required Sprite iconMap;
    public required BgListObj[] bgPrefab;

    public BgListObj GetBg() => bgPrefab[Chance.Range(0, bgPrefab.Length)];
}
