namespace QZLib.UI;

/// <summary>The rewards that have a flying icon.</summary>
public enum SpawnItemType
{
    Coin = 0,
    Gold = 1,
    Gem = 2,
    SilverKey = 3,
    GoldenKey = 4,
}
