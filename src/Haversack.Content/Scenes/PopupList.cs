namespace Haversack.Content.Scenes;

/// <summary>Every popup, with the recipe of its template.</summary>
public static class PopupList
{
    public static IReadOnlyList<(Type Type, Func<SceneObject> Recipe)> All { get; } =
    [
        (typeof(BlessingPopup), BlessingPopupTemplate.Build),
        (typeof(BuffPopup), BuffShopPopupTemplate.Build),
        (typeof(BuyPopup), PricePopupTemplates.BagCell),
        (typeof(CollectWeaponPopup), LabResultTemplate.Build),
        (typeof(DailyPopup), CalendarPopupTemplate.Build),
        (typeof(DailyQuestPopup), QuestPopupTemplate.Build),
        (typeof(DetailEquipmentPopup), DetailEquipmentPopupTemplate.Build),
        (typeof(DetailInfoWeaponPopup), WeaponDetailPopupTemplate.Build),
        (typeof(EndGamePopup), EndGamePopupTemplate.Build),
        (typeof(FirstWinPopup), FirstWinPopupTemplate.Build),
        (typeof(GachaResultPopup), GachaResultPopupTemplate.Build),
        (typeof(NotEnoughCoinPopup), PricePopupTemplates.NotEnoughCoins),
        (typeof(OnlineRewardPopup), OnlineRewardPopupTemplate.Build),
        (typeof(PausePopup), PausePopupTemplate.Build),
        (typeof(PopupRateEquipment), ChestRatesPopupTemplate.Build),
        (typeof(SettingPopup), SettingPopupTemplate.Build),
        (typeof(StatPopup), StatPopupTemplate.Build),
        (typeof(VipInfoPopup), VipPopupTemplate.Build),
    ];

    public static void AddTo(AssetCatalogue catalogue, IReadOnlyList<(Type Type, Func<SceneObject> Recipe)> popups)
    {
        catalogue.AddResource(PopupData.Path, () => new PopupData { popups = [.. popups.Select(popup => Info(popup.Type))] });
        foreach (var (type, recipe) in popups)
        {
            catalogue.AddTemplate(Address(type), recipe);
        }
    }

    private static string Address(Type type) => $"Popups/{type.Name}";

    private static PopupInfo Info(Type type) =>
        new() { name = type.Name, typeName = type.Name, popupRef = new UIPopupReference(Address(type)) };
}
