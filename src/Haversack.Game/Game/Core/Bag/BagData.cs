namespace Haversack.Game.Core;

/// <summary>The bag templates, the prices of the gem slots, and which of those the player owns.</summary>
public sealed class BagData : DataAsset
{
    /// <summary>Entry 0 serves a hero without the backpack stat, entry 2 one with it.</summary>
    public required List<Bag> listBag;

    /// <summary>The price of the next gem slot, by the number bought so far.</summary>
    public required List<QZNumber> priceGemBagSlot;

    private PlayerBagInfo? _playerBagInfo;

    /// <summary>How many extra slots the hero's backpack stat opens.</summary>
    public static int IndexSlowExtra => (int)TotalStatInfo.Ins.statHero[StatInfoType.BackpackSize].value;

    public PlayerBagInfo PlayerBagInfo => _playerBagInfo ??= PlayerBagInfo.Create(priceGemBagSlot.Count);

    public int AmountSlotByGem => PlayerBagInfo.amountSlotByGem;

    public QZNumber CurrentPriceSlotByGem => priceGemBagSlot[AmountSlotByGem];

    public Bag MainBag => listBag[IndexSlowExtra != 0 ? 2 : 0];

    public bool IsBoughtSlot(int index) => PlayerBagInfo.slotList[index];

    public void BuySlot(int index) => PlayerBagInfo.BuySlot(index);
}
