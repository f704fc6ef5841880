/*
 * Pairs the type of each popup with the method that builds its object tree. The entries hold
 * method references, so making the list builds no popup; a template runs only when its recipe is
 * invoked.
 */
namespace Haversack.Content.Scenes;

/// <summary>Every popup, with the recipe of its template.</summary>
public static class PopupList
{
    /// <summary>
    /// The initializer runs once, so every reader gets the same recipes. A new popup needs its own
    /// entry here, with a builder whose root carries the component named by the type.
    /// </summary>
    public static IReadOnlyList<ViewRecipe> All { get; } =
    [
        new(typeof(BlessingPopup), BlessingPopupTemplate.Build),
        new(typeof(BuffPopup), BuffShopPopupTemplate.Build),
        new(typeof(BuyPopup), PricePopupTemplates.BagCell),
        new(typeof(CollectWeaponPopup), LabResultTemplate.Build),
        new(typeof(DailyPopup), CalendarPopupTemplate.Build),
        new(typeof(DailyQuestPopup), QuestPopupTemplate.Build),
        new(typeof(DetailEquipmentPopup), DetailEquipmentPopupTemplate.Build),
        new(typeof(DetailInfoWeaponPopup), WeaponDetailPopupTemplate.Build),
        new(typeof(EndGamePopup), EndGamePopupTemplate.Build),
        new(typeof(FirstWinPopup), FirstWinPopupTemplate.Build),
        new(typeof(GachaResultPopup), GachaResultPopupTemplate.Build),
        new(typeof(NotEnoughCoinPopup), PricePopupTemplates.NotEnoughCoins),
        new(typeof(OnlineRewardPopup), OnlineRewardPopupTemplate.Build),
        new(typeof(PausePopup), PausePopupTemplate.Build),
        new(typeof(PopupRateEquipment), ChestRatesPopupTemplate.Build),
        new(typeof(SettingPopup), SettingPopupTemplate.Build),
        new(typeof(StatPopup), StatPopupTemplate.Build),
        new(typeof(VipInfoPopup), VipPopupTemplate.Build),
    ];
}
