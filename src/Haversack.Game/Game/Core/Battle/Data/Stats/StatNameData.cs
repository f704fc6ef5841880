namespace Haversack.Game.Core;

/// <summary>The icon and display name of every stat.</summary>
public sealed class StatNameData : DataAssetSingleton<StatNameData>
{
    public required List<StatName> statNames;
    public List<Sprite> icon = [];

    public Dictionary<StatInfoType, StatName> DicStatNameData => field ??= statNames.ToDictionary(row => row.statInfoType);
}
