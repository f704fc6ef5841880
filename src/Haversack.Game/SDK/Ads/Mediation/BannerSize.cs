namespace Haversack.Game.SDK;

/// <summary>How tall a banner is.</summary>
public enum BannerSize
{
    Standard,
    Large,
}
