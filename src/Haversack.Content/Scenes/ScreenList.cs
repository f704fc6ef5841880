/*
 * Holds recipes for three simple screens, each a lambda that builds its tree anew when invoked.
 * Screen supplies the shared frame and Next the button, which is then handed to the screen's
 * component.
 */
namespace Haversack.Content.Scenes;

/// <summary>The full screens that open by address. Only the three test screens do; the tabs are part of the main scene.</summary>
public static class ScreenList
{
    /// <summary>
    /// Next runs as an argument of Screen, so the button is already assigned when With receives the
    /// component that uses it. The last screen passes no controls and gets no button.
    /// </summary>
    public static IReadOnlyList<ViewRecipe> All { get; } =
    [
        new(typeof(UITestScreen), () => Screen("First screen", Icons.Sword, Next(out var go)).With(new UITestScreen { nextBtn = go })),
        new(typeof(UITest2Screen), () => Screen("Second screen", Icons.Shield, Next(out var go)).With(new UITest2Screen { nextBtn = go })),
        new(typeof(UITest3Screen), () => Screen("Last screen", ShopArt.Trophy).With(new UITest3Screen())),
    ];

    private static SceneObject Screen(string title, Sprite picture, params SceneObject[] controls) => new(title, Placement.Fill())
    {
        Page.Backdrop(),
        Panels.Framed(
            Placement.Center(860, 900),
            Panels.Ribbon(title, Placement.Top(680, 140).At(0, 62)),
            Pictures.Of(picture, Placement.Center(420, 420).At(0, 60))).With(controls),
    };

    private static SceneObject Next(out Button button) =>
        Buttons.Text(Palette.Green, "Next", Placement.Bottom(400, 140).At(0, 70)).Bind(out button);
}
