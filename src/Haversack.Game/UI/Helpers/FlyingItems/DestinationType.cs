namespace QZLib.UI;

/// <summary>The kinds of counter that icons fly to.</summary>
public enum DestinationType
{
    CoinPoint = 0,
    GoldPoint = 1,
    GemPoint = 2,
    StarPoint = 3,
    StatPoint = 4,
    SilverKey = 5,
    GoldenKey = 6,
}
