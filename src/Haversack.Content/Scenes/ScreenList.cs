namespace Haversack.Content.Scenes;

/// <summary>The full screens that open by address. Only the three test screens do; the tabs are part of the main scene.</summary>
public static class ScreenList
{
    private static readonly (Type Type, Func<SceneObject> Recipe)[] All =
    [
        (typeof(UITestScreen), () => Screen("First screen", Icons.Sword, Next(out var next)).With(new UITestScreen { nextBtn = next })),
        (typeof(UITest2Screen), () => Screen("Second screen", Icons.Shield, Next(out var next)).With(new UITest2Screen { nextBtn = next })),
        (typeof(UITest3Screen), () => Screen("Last screen", ShopArt.Trophy).With(new UITest3Screen())),
    ];

    public static void AddTo(AssetCatalogue catalogue)
    {
        catalogue.AddResource(ScreenData.Path, () => new ScreenData { screens = [.. All.Select(screen => Info(screen.Type.Name))] });
        foreach (var (type, recipe) in All)
        {
            catalogue.AddTemplate(Address(type.Name), recipe);
        }
    }

    private static string Address(string name) => $"Screens/{name}";

    private static ScreenInfo Info(string name) => new() { name = name, typeName = name, popupRef = new UIViewReference(Address(name)) };

    private static SceneObject Screen(string title, Sprite picture, params SceneObject[] controls) => new(title, Placement.Fill())
    {
        Page.Backdrop(),
        Panels.Framed(
            Placement.Center(860, 900),
            [Panels.Ribbon(title, Placement.Top(680, 140).At(0, 62)), Pictures.Of(picture, Placement.Center(420, 420).At(0, 60)), .. controls]),
    };

    private static SceneObject Next(out Button button) =>
        Buttons.Text(Palette.Green, "Next", Placement.Bottom(400, 140).At(0, 70)).Bind(out button);
}
