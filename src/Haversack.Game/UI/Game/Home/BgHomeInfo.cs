namespace Haversack.Game.UI;

/// <summary>How the home screen looks in one mode.</summary>
public sealed class BgHomeInfo
{
    /// <summary>One colour for each layer of the landscape.</summary>
    public required List<Color> colorsHome;
    public required Color cloudColor;
    public required Sprite frame;
    public required Sprite frameBanner;
    public required Transform posBanner;
}
