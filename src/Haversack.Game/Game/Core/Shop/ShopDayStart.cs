namespace Haversack.Game.Core;

/// <summary>Loads the shops' advert counts with the main scene, so that a new day resets them even if no shop is visited.</summary>
public sealed class ShopDayStart : Component
{
    // Not on the first frame: the new day is saved with the scene's load, and the player may quit in between.
    protected override void OnEnabled()
    {
        _ = ExchangeShopData.Ins.PlayerWatchAdsCount;
        _ = GemShopData.Ins.PlayerWatchAdsCount;
    }
}
