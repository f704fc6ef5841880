/*
 * Shows one pack and sells it. Init stores the pack and draws it; a click passes it to
 * ExchangeShopData, with OnBuySuccess as the callback that sends icons flying and checks the
 * button again. Init must come before a click or a change of gems, since Pack throws while nothing
 * is stored.
 */
namespace Haversack.Game.UI;

/// <summary>The card of one pack of gold or keys.</summary>
public sealed class ExchangePackItemViews : Component
{
    public RichText? namePack;
    public required RichText amountPack;
    public required RichText pricePack;
    public required CustomSelectButton myBtn;

    private ExchangeShopPackInfo? _exchangeShopPackInfo;

    private ExchangeShopPackInfo Pack => _exchangeShopPackInfo ?? throw new InvalidOperationException($"{this} has no pack yet.");

    private bool IsGoldPack => Pack.exchangeShopPackType == ExchangeShopPackType.Gold;

    public void Init(ExchangeShopPackInfo packInfo)
    {
        _exchangeShopPackInfo = packInfo;
        namePack?.Text = packInfo.description;
        // Only gold packs get their price written here; for others the label is left as it is.
        if (IsGoldPack)
        {
            pricePack.Text = $"{packInfo.priceBuyGold}<size=50><sprite index=0></size>";
        }

        amountPack.Text = $"{packInfo.rewardCount}";
        OnCurrencyValueChange(PlayerModel.PlayerGem.Value);
    }

    public void BuyPack()
    {
        if (IsGoldPack)
        {
            // Logged only once paid: a purchase refused for want of gems is no exchange.
            ExchangeShopData.Ins.BuyGoldByGem(Pack, (Action)OnBuySuccess + LogExchange);
        }
        else
        {
            ExchangeShopData.Ins.BuyPack(Pack, OnBuySuccess);
            GameSignal.UI.OnBuyKey.Dispatch();
        }
    }

    public void OnBuySuccess()
    {
        // Key packs fly their own icon, and any other type falls back to gold.
        var icon = Pack.exchangeShopPackType switch
        {
            ExchangeShopPackType.GoldenKey => SpawnItemType.GoldenKey,
            ExchangeShopPackType.SliverKey => SpawnItemType.SilverKey,
            _ => SpawnItemType.Gold,
        };
        ItemMoveToDestinationSpawner.SpawnItemsDefault(icon, myBtn.Transform.Position);
        OnCurrencyValueChange(PlayerModel.PlayerGem.Value);
    }

    /// <summary>
    /// The argument serves only to fit the signal: Gems.CanAfford decides, and for key packs the
    /// button is left alone.
    /// </summary>
    public void OnCurrencyValueChange(QZNumber gems)
    {
        if (IsGoldPack)
        {
            myBtn.IsSelect = Gems.CanAfford(Pack.priceBuyGold);
        }
    }

    protected override void OnEnabled() => Listen(PlayerModel.PlayerGem.onValueChange, OnCurrencyValueChange);

    protected override void OnFirstFrame() => myBtn.onClick.AddListener(BuyPack);

    /// <summary>
    /// Joined after OnBuySuccess in one delegate, so it runs second, and only if that returns
    /// without throwing.
    /// </summary>
    private void LogExchange() =>
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Exchange.COIN_EXCHANGE, new() { [AnalyticsEvent.Param.TYPE] = Pack.rewardCount });
}
