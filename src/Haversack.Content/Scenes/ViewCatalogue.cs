/*
 * Registers each view recipe as a template under an address made from its class name, then adds a
 * resource that lists the same views as screen or popup entries. Templates and entries both get
 * their address from Address, which keeps the two in agreement.
 */
namespace Haversack.Content.Scenes;

/// <summary>Gives the templates of screens and popups their addresses, and adds the lists through which the game finds them.</summary>
public static class ViewCatalogue
{
    public static void AddScreens(this AssetCatalogue catalogue, IReadOnlyList<ViewRecipe> views) => catalogue
        .AddTemplates(views)
        .AddResource(ScreenData.Path, () => new ScreenData { screens = [.. views.Select(view => ScreenEntry(view.Type.Name))] });

    public static void AddPopups(this AssetCatalogue catalogue, IReadOnlyList<ViewRecipe> views) => catalogue
        .AddTemplates(views)
        .AddResource(PopupData.Path, () => new PopupData { popups = [.. views.Select(view => PopupEntry(view.Type.Name))] });

    private static AssetCatalogue AddTemplates(this AssetCatalogue catalogue, IReadOnlyList<ViewRecipe> views)
    {
        foreach (var view in views)
        {
            catalogue.AddTemplate(Address(view.Type.Name), view.Build);
        }

        return catalogue;
    }

    private static ScreenInfo ScreenEntry(string name) => new() { name = name, typeName = name, popupRef = new(Address(name)) };

    private static PopupInfo PopupEntry(string name) => new() { name = name, typeName = name, popupRef = new(Address(name)) };

    /// <summary>
    /// CollectionScreen, for example, becomes "Views/CollectionScreen". The namespace is left out
    /// and screens and popups share the prefix, so class names must be unique across both lists.
    /// </summary>
    private static string Address(string name) => $"Views/{name}";
}
