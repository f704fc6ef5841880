/*
 * Registers the start-up scene and the address data with the asset catalogue. Screen builds the
 * landscape, the title, two moving figures and a progress card, then gives the bar, the status
 * text and the dots to LoadingScene, which receives the preload label as its only key.
 */
namespace Haversack.Content.Scenes;

/// <summary>The first scene: the title, and the progress of starting up.</summary>
public static class StartUpScene
{
    public const string Address = "LoadingScene";

    /// <summary>The label by which a remote catalogue marks the bundles to be fetched at start-up.</summary>
    public const string PreloadLabel = "preload";

    /// <summary>
    /// Both entries are factories, so registering them builds neither the scene nor the data
    /// holder.
    /// </summary>
    public static void AddTo(AssetCatalogue catalogue) => catalogue
        .AddScene(Address, () => new SceneObject(Address) { Screen() })
        .AddResource("Data/Singleton/AddressDataHolder", () => new AddressDataHolder());

    private static SceneObject Screen()
    {
        // The dots are made first because the same three objects go both into the card and to
        // LoadingScene, in order from left to right.
        SceneObject[] dots = [Dot(-50), Dot(0), Dot(50)];
        var screen = Canvas.Create("Start-up", Layers.StartUp).With(
            new HomeLandscape().Root,
            Pictures.Of(SceneryArt.Title, Placement.Top(960, 1000).At(0, -190)),
            Pictures.Figure(CharacterArt.Scout, Placement.Bottom(330, 370).At(-150, 390), ClipNames.Move),
            Pictures.Figure(CharacterArt.Slime, Placement.Bottom(220, 200).At(170, 400), ClipNames.Move),
            Panels.Card(
                Palette.Dusk,
                Placement.Bottom(960, 320).At(0, 60),
                [
                    Meters.Bar(Palette.Gold, Placement.Top(860, 60).At(0, -44), out var bar),
                    Labels.OnColor("", 44, Placement.Fill(40, 116, 40, 56)).Wrapped().Bind(out RichText status),
                    .. dots,
                ]));
        // Empties the bar before LoadingScene receives it, so that progress is shown from zero.
        bar.FillAmount = 0;
        return screen.With(
            new LoadingScene { txtLoadStatus = status, imProgress = bar, dotLoading = dots, preloadingKeys = [PreloadLabel] });
    }

    private static SceneObject Dot(float x) => Pictures.Of(Shapes.Circle(Palette.Gold), Placement.Bottom(26, 26).At(x, 46));
}
