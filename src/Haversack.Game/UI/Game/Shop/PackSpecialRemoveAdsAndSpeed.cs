/*
 * Serves both offers, with type choosing the setting that is tested and the purchase that is made.
 * Init stores the shop and the pack, and hides the whole object if the setting is already owned. A
 * purchase calls OnBuySuccess, which runs Init again and so repeats that test.
 */
namespace Haversack.Game.UI;

/// <summary>The offer to remove adverts or to speed up battles. It is shown until its setting is the player's.</summary>
public sealed class PackSpecialRemoveAdsAndSpeed : Component
{
    public required RemoveAdsOrSpeed type;
    public required Button myBtn;

    private SpecialShopData? _specialShopData;
    private ShopUnlockGameSpeedInfo? _specialShopPackInfo;

    private SpecialShopData Shop => _specialShopData ?? throw new InvalidOperationException($"{this} has no shop yet.");

    private ShopUnlockGameSpeedInfo Pack => _specialShopPackInfo ?? throw new InvalidOperationException($"{this} has no pack yet.");

    private bool IsOwned => type == RemoveAdsOrSpeed.SpeedUp
        ? GameSettingsModel.Instance.gameUnlockSpeedUp.Value >= SpecialShopData.UnlockedSpeed
        : GameSettingsModel.Instance.isRemoveAds.Value;

    public void Init(SpecialShopData specialShopData, ShopUnlockGameSpeedInfo packInfo)
    {
        (_specialShopData, _specialShopPackInfo) = (specialShopData, packInfo);
        Object.SetActive(!IsOwned);
    }

    public void BuyPack()
    {
        if (type == RemoveAdsOrSpeed.SpeedUp)
        {
            Shop.BuySpeedUpPack(Pack, OnBuySuccess);
        }
        else
        {
            // The pack plays no part in this purchase, but OnBuySuccess still reads it, so Init
            // must have run with one.
            Shop.BuyRemoveAds(OnBuySuccess);
        }
    }

    public void OnBuySuccess() => Init(Shop, Pack);

    protected override void OnFirstFrame() => myBtn.Clicked.AddListener(BuyPack);
}
