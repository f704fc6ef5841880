/*
 * Fills a gem pack's card and sells the pack through GemShopData. Init must run before the button
 * is pressed, since BuyPack reads the stored pack and throws without one. A successful purchase
 * comes back through OnBuySuccess, which launches the gem icons and runs Init again to redraw the
 * card.
 */
namespace Haversack.Game.UI;

/// <summary>The card of one gem pack.</summary>
public sealed class GemItemViews : Component
{
    public required RichText namePack;
    public required RichText amountPack;
    public required RichText pricePack;
    public required Button myBtn;

    /// <summary>Greys the button of an advert pack once today's adverts are used up.</summary>
    public CustomSelectViews? availableView;

    private GemShopPackInfo? _gemShopPackInfo;

    private GemShopPackInfo Pack => _gemShopPackInfo ?? throw new InvalidOperationException($"{this} has no pack yet.");

    public void Init(GemShopPackInfo packInfo)
    {
        _gemShopPackInfo = packInfo;
        namePack.Text = packInfo.description;
        if (packInfo.isByAds)
        {
            var shop = GemShopData.Ins;
            // Shows the adverts left over the daily limit: with a limit of 5 and 2 watched, the
            // text ends in 3/5.
            pricePack.Text = $"<size=50><sprite index=0></size>{shop.maxAdsByDay - shop.PlayerWatchAdsCount}/{shop.maxAdsByDay}";
            availableView?.IsSelect = shop.CanCollectGemFree;
        }

        amountPack.Text = $"{packInfo.rewardCount}";
    }

    public void BuyPack() => GemShopData.Ins.BuyPack(Pack, OnBuySuccess);

    public void OnBuySuccess()
    {
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, myBtn.Transform.Position);
        Init(Pack);
    }

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(BuyPack);
}
