namespace Haversack.Game.SDK;

/// <summary>The settings of the mediation adapter.</summary>
public sealed class MediationConfig
{
    public bool useTestId;
    public string androidTestId = "0000a001";
    public string iOSTestId = "0000a002";
    public string androidUnitId = "";
    public string iOSUnitId = "";

    /// <summary>How many failures in a row are retried.</summary>
    public int retryLoadSt = 3;

    public bool showBannerAfterLoaded;
    public BannerPosition bannerPosition;

    /// <summary>Real seconds between two interstitials.</summary>
    public float minTimeBwShowInter = 90;

    /// <summary>Real seconds from the start of the game to the first interstitial.</summary>
    public float timeStartShowInter = 180;

    public string ADUnitId =>
        GameUtils.IsAndroid() ? (useTestId ? androidTestId : androidUnitId)
        : GameUtils.IsIOS() ? (useTestId ? iOSTestId : iOSUnitId)
        : "not-supported";
}
