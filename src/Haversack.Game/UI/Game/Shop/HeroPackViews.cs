/*
 * Shows a hero pack in one of three states and sells it through the shop data handed to Init. Init
 * stores the shop and the pack, which BuyPack and IsUnlock need, and works out the state from the
 * player's records. After a purchase OnBuySuccess repeats Init with the same pair, then sends gold
 * and gem icons from the button.
 */
namespace Haversack.Game.UI;

/// <summary>The card of one hero pack: locked, on offer or bought.</summary>
public sealed class HeroPackViews : Component
{
    public required Button myBtn;
    public required SceneObject boughtObj;
    public required SceneObject lockObj;

    private SpecialShopData? _specialShopData;
    private SpecialShopPackInfo? _specialShopPackInfo;

    public bool IsUnlock => PlayerModel.PlayerCampaignInfo.currentChapter >= Pack.levelUnlockPack;

    private SpecialShopData Shop => _specialShopData ?? throw new InvalidOperationException($"{this} has no shop yet.");

    private SpecialShopPackInfo Pack => _specialShopPackInfo ?? throw new InvalidOperationException($"{this} has no pack yet.");

    public void Init(SpecialShopData specialShopData, SpecialShopPackInfo packInfo)
    {
        (_specialShopData, _specialShopPackInfo) = (specialShopData, packInfo);
        var isBought = PlayerModel.PlayerSpecialShopInfo.CheckBySpecialShopPackType(packInfo.specialShopPackType);
        // Bought wins over locked, so one of the three objects is switched on: a bought pack shows
        // boughtObj even below its unlock chapter.
        boughtObj.SetActive(isBought);
        myBtn.Object.SetActive(!isBought && IsUnlock);
        lockObj.SetActive(!isBought && !IsUnlock);
    }

    public void BuyPack() => Shop.BuyPack(Pack, OnBuySuccess);

    public void OnBuySuccess()
    {
        Init(Shop, Pack);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, myBtn.Transform.Position);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gem, myBtn.Transform.Position);
    }

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(BuyPack);
}
