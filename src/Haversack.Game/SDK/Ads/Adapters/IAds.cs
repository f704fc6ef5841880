namespace Haversack.Game.SDK;

/// <summary>An advert adapter. It answers false for the kinds of advert it does not serve, and ignores their calls.</summary>
public interface IAds : IInitialAds, ICheckValidAds, IShowAds, IRequestAds
{
    /// <summary>The adapter with the higher value is asked first.</summary>
    int OrderExecute { get; set; }

    void SetAfterCheckGDPR();
}
