namespace Haversack.Content.Scenes;

/// <summary>Every popup, with the recipe of its template.</summary>
public static class PopupList
{
    public static IReadOnlyList<(Type Type, Func<SceneObject> Recipe)> All { get; } =
    [
    ];

    internal static void AddTo(AssetCatalogue catalogue)
    {
        catalogue.AddResource(PopupData.Path, () => new PopupData { popups = [.. All.Select(popup => Info(popup.Type))] });
        foreach (var (type, recipe) in All)
        {
            catalogue.AddTemplate(Address(type), recipe);
        }
    }

    private static string Address(Type type) => $"Popups/{type.Name}";

    private static PopupInfo Info(Type type) =>
        new() { name = type.Name, typeName = type.Name, popupRef = new UIPopupReference(Address(type)) };
}
