/*
 * Grants the contents of a pack and then runs the success callback. It takes no payment, so
 * callers settle that beforehand. BuyPack builds on UnlockHero and BuyRemoveAds, which can also be
 * called alone.
 */
namespace Haversack.Game.Core;

/// <summary>The one-time packs, and the granting of them.</summary>
public sealed class SpecialShopData : DataAsset
{
    public const float UnlockedSpeed = 2;

    public required List<SpecialShopPackInfo> packInfos;
    public required List<ShopUnlockGameSpeedInfo> unlockGameSpeedInfos;

    public void BuyPack(SpecialShopPackInfo packInfo, Action? onBuySuccess)
    {
        // Heroes come first: an unknown id throws before gold, gems or the bought mark are given,
        // though heroes earlier in the list stay unlocked.
        packInfo.idHero.ForEach(UnlockHero);
        if (packInfo.specialShopPackType == SpecialShopPackType.SpecialPack)
        {
            // Passes null because the caller's callback must run once, after the whole pack is
            // granted.
            BuyRemoveAds(null);
        }

        PlayerModel.PlayerGold.Value += packInfo.rewardCountGold;
        PlayerModel.PlayerGem.Value += packInfo.rewardCountGem;
        PlayerModel.PlayerSpecialShopInfo.SetBought(packInfo.specialShopPackType);
        onBuySuccess?.Invoke();
    }

    public void BuySpeedUpPack(ShopUnlockGameSpeedInfo packInfo, Action? onBuySuccess)
    {
        GameSettingsModel.Instance.gameUnlockSpeedUp.Value = UnlockedSpeed;
        onBuySuccess?.Invoke();
    }

    public void BuyRemoveAds(Action? onBuySuccess)
    {
        GameSettingsModel.Instance.isRemoveAds.Value = true;
        onBuySuccess?.Invoke();
    }

    public void UnlockHero(int idHero)
    {
        var hero = AllHeroData.Ins.GetHeroDataById(idHero) ?? throw new ArgumentOutOfRangeException(nameof(idHero), idHero, null);
        hero.PlayerHeroInfo.UnlockHero();
    }
}
