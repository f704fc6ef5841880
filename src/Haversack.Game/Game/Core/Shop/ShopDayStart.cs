namespace Haversack.Game.Core;

/// <summary>Loads the shops' advert counts with the main scene, so that a new day resets them even if no shop is visited.</summary>
public sealed class ShopDayStart : Component
{
    protected override void OnFirstFrame()
    {
        _ = ExchangeShopData.Ins.PlayerWatchAdsCount;
        _ = GemShopData.Ins.PlayerWatchAdsCount;
    }
}
