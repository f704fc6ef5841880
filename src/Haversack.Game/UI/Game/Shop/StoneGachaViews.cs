/*
 * Sells stone summons and keeps the looks of three buttons in step with the adverts left and the
 * gems held. OnEnabled refreshes the looks and listens to the gem balance, while OnFirstFrame
 * wires the clicks and writes the prices. A look does not block a click, so each path tests again:
 * CanWatchAdsForGacha for the advert, Gems.TrySpend for gems. All paths end in Summon, which draws
 * the stones and opens the result popup.
 */
namespace Haversack.Game.UI;

/// <summary>The summons of upgrade stones: ten for an advert, and ten or a hundred for gems.</summary>
public sealed class StoneGachaViews : Component
{
    public required CustomSelectButton summonAds;
    public required CustomSelectButton summonX10;
    public required CustomSelectButton summonX100;
    public required RichText adsTxt;
    public required RichText summonX10Text;
    public required RichText summonX100Text;

    private const int StonesPerBatch = 10;

    public bool CanWatchAdsForGacha => Shop.CanCollectStoneFree;

    public bool CanSummonX10 => Gems.CanAfford(PriceOf(10));

    public bool CanSummonX100 => Gems.CanAfford(PriceOf(100));

    private static ExchangeShopData Shop => ExchangeShopData.Ins;

    public void InitText()
    {
        summonX10Text.Text = PriceText(10);
        summonX100Text.Text = PriceText(100);
    }

    public void Init()
    {
        adsTxt.Text = $"<size=50><sprite index=0></size> ({Shop.maxAdsByDay - Shop.PlayerWatchAdsCount}/{Shop.maxAdsByDay})";
        summonAds.IsSelect = CanWatchAdsForGacha;
        OnCurrencyValueChange(PlayerModel.PlayerGem.Value);
    }

    /// <summary>
    /// The passed amount is not used, as both tests ask Gems again.
    /// </summary>
    public void OnCurrencyValueChange(QZNumber gems)
    {
        summonX10.IsSelect = CanSummonX10;
        summonX100.IsSelect = CanSummonX100;
    }

    public void OnSummonByAds()
    {
        if (CanWatchAdsForGacha)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.STONE, () =>
            {
                Summon(StonesPerBatch);
                Shop.WatchAds();
                // Init follows WatchAds, so the count and the button's look are read after the
                // advert is recorded.
                Init();
            });
        }
    }

    /// <summary>Ten stones for gems.</summary>
    public void OnSummonBySliverChest() => SummonForGems(10);

    /// <summary>A hundred stones for gems.</summary>
    public void OnSummonByGoldenChest() => SummonForGems(100);

    protected override void OnEnabled()
    {
        Init();
        Listen(PlayerModel.PlayerGem.onValueChange, OnCurrencyValueChange);
    }

    protected override void OnFirstFrame()
    {
        summonAds.onClick.AddListener(OnSummonByAds);
        summonX10.onClick.AddListener(OnSummonBySliverChest);
        summonX100.onClick.AddListener(OnSummonByGoldenChest);
        InitText();
    }

    /// <summary>
    /// Prices are indexed by batches of ten: 10 stones read entry 1 and 100 read entry 10, so both
    /// entries must exist.
    /// </summary>
    private static int PriceOf(int stones) => Shop.gachaStonePrices[stones / StonesPerBatch];

    private static string PriceText(int stones) => $"{PriceOf(stones)}<size=50><sprite index=0></size>";

    private static void SummonForGems(int stones)
    {
        // Stones are drawn and the event logged only if the spending succeeds.
        if (Gems.TrySpend(PriceOf(stones)))
        {
            Summon(stones);
            AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Exchange.STONE_EXCHANGE, new() { [AnalyticsEvent.Param.TYPE] = stones });
        }
    }

    private static void Summon(int stones)
    {
        var result = EquipmentData.Ins.ResultGachaStone(stones);
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(result));
    }
}
