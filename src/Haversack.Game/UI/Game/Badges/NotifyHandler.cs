/*
 * Turns a list of conditions into one red dot. Each signal that may change a condition leads to
 * CheckSoon, which waits a frame and then has CheckAndShow ask IsShowNotification about the listed
 * types. The conditions are static and read the game's data afresh, so no result is stored here
 * and other code can ask for a single one.
 */
namespace Haversack.Game.UI;

/// <summary>Shows a red dot while at least one of its conditions holds.</summary>
public sealed class NotifyHandler : Component
{
    public required List<HandleNotifyType> handles;
    public required SceneObject notifyGo;

    /// <summary>
    /// A new HandleNotifyType needs a branch here, or a dot that lists it throws when it is
    /// checked.
    /// </summary>
    public static bool IsShowNotification(HandleNotifyType type) => type switch
    {
        HandleNotifyType.UpgradeHero => CanUpgradeHero(),
        HandleNotifyType.LibraryLab => CanLibraryLab(),
        HandleNotifyType.FreeGem => CanFreeGem(),
        HandleNotifyType.FreeStoneGacha => CanFreeStoneGacha(),
        HandleNotifyType.Collection => CanCollection(),
        HandleNotifyType.UpgradeEquipment => CanUpgradeEquipment(),
        HandleNotifyType.SilverChest => CanOpenSilverChest(),
        HandleNotifyType.GoldenChest => CanOpenGoldenChest(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static bool CanUpgradeHero() => AllHeroData.Ins.CurrentHeroData.CanLevelUp;

    public static bool CanLibraryLab() => UpgradeLabData.Ins.CanRollStat;

    public static bool CanFreeGem() => GemShopData.Ins.CanCollectGemFree;

    public static bool CanFreeStoneGacha() => ExchangeShopData.Ins.CanCollectStoneFree;

    /// <summary>
    /// The search returns -1 when no weapon has a reward waiting; index 0 is a valid find.
    /// </summary>
    public static bool CanCollection() => DataAllWeapon.Ins.IndexFirstWeaponCanCollect() != -1;

    public static bool CanUpgradeEquipment() => EquipmentData.Ins.CanUpgrade();

    public static bool CanOpenSilverChest() => ExchangeShopData.Ins.CanOpenSilverChest;

    public static bool CanOpenGoldenChest() => ExchangeShopData.Ins.CanOpenGoldenChest;

    /// <summary>
    /// Exists stops at the first condition that holds, and an empty list hides the dot. With
    /// FreeGem false and SilverChest true, the dot shows.
    /// </summary>
    public void CheckAndShow() => notifyGo.SetActive(handles.Exists(IsShowNotification));

    /// <summary>
    /// The new amount is ignored, since the conditions read the current state themselves a frame
    /// later.
    /// </summary>
    public void OnCoinChange(QZNumber gold) => CheckSoon();

    public void OnGemChange(QZNumber gems) => CheckSoon();

    public void OnFreeStoneGacha() => CheckSoon();

    public void OnOpenChest() => CheckSoon();

    protected override void OnEnabled()
    {
        Listen(PlayerModel.PlayerGold.onValueChange, OnCoinChange);
        Listen(PlayerModel.PlayerGem.onValueChange, OnGemChange);
        Listen(ExchangeShopData.Ins.OnWatchAds, OnFreeStoneGacha);
        Listen(ExchangeShopData.Ins.OnOpenChest, OnOpenChest);
        Listen(GameSignal.UI.OnBuyKey, CheckSoon);
        Listen(GameSignal.UI.OnSelectHero, OnSelectHero);
        // Checked at once as well, so that the dot is right before any signal arrives.
        CheckAndShow();
    }

    private void OnSelectHero(int id) => CheckSoon();

    /// <summary>A signal comes in the middle of a purchase, when its other effects are still to follow.</summary>
    private void CheckSoon() => this.WaitNewFrame(CheckAndShow);
}
