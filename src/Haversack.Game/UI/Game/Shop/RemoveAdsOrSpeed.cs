namespace Haversack.Game.UI;

/// <summary>The two special packs that change a setting.</summary>
public enum RemoveAdsOrSpeed
{
    RemoveAds,
    SpeedUp,
}
