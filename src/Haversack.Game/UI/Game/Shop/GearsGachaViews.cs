/*
 * Sells openings of the silver and golden chests. Each summon method takes payment first;
 * OpenChest then rolls one piece, shows it, redraws both chests and announces the opening. Init
 * also runs when the view is enabled and when a key is bought, while a change of gems redraws only
 * the golden chest, the one that gems can pay for.
 */
namespace Haversack.Game.UI;

/// <summary>The two chests that each hold a piece of gear: silver for a key, golden for a key or for gems.</summary>
public sealed class GearsGachaViews : Component
{
    public required CustomSelectButton summonSliver;
    public required CustomSelectButton summonGolden;
    public required RichText silverKeyTxt;
    public required RichText goldenKeyTxt;
    public required RichText priceGoldenGemTxt;
    public required RichText priceGoldenKeyTxt;
    public required Button detailRateBtn;

    public bool IsHadSilverKey => Shop.CanOpenSilverChest;

    public bool IsHadGoldenKey => Shop.CanOpenGoldenChest;

    public bool IsCanGoldenKeyByGem => Gems.CanAfford(Shop.priceGolden);

    private static ExchangeShopData Shop => ExchangeShopData.Ins;

    private static PlayerExchangeShopInfo Keys => Shop.PlayerExchangeShopInfo;

    public void Init()
    {
        InitSliver();
        InitGolden();
    }

    public void InitSliver()
    {
        silverKeyTxt.Text = $"{Keys.currentSilverKey}";
        summonSliver.IsSelect = IsHadSilverKey;
    }

    public void InitGolden()
    {
        goldenKeyTxt.Text = $"{Keys.currentGoldenKey}";
        // Either payment is enough. With no key but enough gems, the button is selected and the
        // gem price shows; with a key, the key price shows instead, whatever the gems.
        summonGolden.IsSelect = IsHadGoldenKey || IsCanGoldenKeyByGem;
        priceGoldenGemTxt.Text = $"{Shop.priceGolden}<size=45><sprite index=0></size>";
        priceGoldenGemTxt.Object.SetActive(!IsHadGoldenKey);
        priceGoldenKeyTxt.Object.SetActive(IsHadGoldenKey);
    }

    public void OnSummonBySliverChest()
    {
        if (IsHadSilverKey)
        {
            Keys.AddSliverKey(-1);
            // Quests hear of silver openings through this signal; OnOpenChest, sent by OpenChest,
            // covers both chests.
            GameSignal.Quest.OnOpenSilverChest.Dispatch();
            OpenChest(ChestType.SilverChest, AnalyticsEvent.Boxes.BOX_SILVER_OPEN);
        }
    }

    public void OnSummonByGoldenChest()
    {
        // A key goes before gems: with one key and plenty of gems, the gems stay untouched.
        // Without a key, TrySpend checks and pays in one step, and a refusal ends the method
        // before anything is rolled.
        if (IsHadGoldenKey)
        {
            Keys.AddGoldenKey(-1);
        }
        else if (!Gems.TrySpend(Shop.priceGolden))
        {
            return;
        }

        OpenChest(ChestType.GoldenChest, AnalyticsEvent.Boxes.BOX_GOLDEN_OPEN);
    }

    public void OpenDetailRate() => PopupRateEquipment.OpenViewAsync(popup => popup.Init());

    public void OnBuyKey() => Init();

    /// <summary>
    /// The new amount is not used, since InitGolden asks Gems itself.
    /// </summary>
    public void OnCurrencyValueChange(QZNumber gems) => InitGolden();

    protected override void OnEnabled()
    {
        Init();
        Listen(GameSignal.UI.OnBuyKey, OnBuyKey);
        Listen(PlayerModel.PlayerGem.onValueChange, OnCurrencyValueChange);
    }

    protected override void OnFirstFrame()
    {
        summonSliver.onClick.AddListener(OnSummonBySliverChest);
        summonGolden.onClick.AddListener(OnSummonByGoldenChest);
        detailRateBtn.Clicked.AddListener(OpenDetailRate);
    }

    private void OpenChest(ChestType chest, string analyticsEvent)
    {
        // The callers have already paid, so this must not be reached without a spent key or gems.
        var result = EquipmentData.Ins.ResultGachaEquipment(1, chest);
        GachaResultPopup.OpenViewAsync(popup => popup.ShowViews(result));
        // Paying with a key need not change the gems, so the counts and buttons are redrawn here
        // and not left to the gem signal.
        Init();
        Shop.OnOpenChest.Dispatch();
        AnalyticsUtils.LogEventsAPI(analyticsEvent);
    }
}
