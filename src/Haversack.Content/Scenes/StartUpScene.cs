namespace Haversack.Content.Scenes;

/// <summary>The first scene: the title, and the progress of starting up.</summary>
public static class StartUpScene
{
    public const string Address = "LoadingScene";

    /// <summary>The label by which a remote catalogue marks the bundles to be fetched at start-up.</summary>
    public const string PreloadLabel = "preload";

    public static void AddTo(AssetCatalogue catalogue) => catalogue
        .AddScene(Address, () => new SceneObject(Address) { Screen() })
        .AddResource("Data/Singleton/AddressDataHolder", () => new AddressDataHolder());

    private static SceneObject Screen()
    {
        SceneObject[] dots = [Dot(-50), Dot(0), Dot(50)];
        return Canvas.Create("Start-up", Layers.StartUp).Blocking().With(
            Page.Backdrop(),
            Panels.Card(
                Palette.Dusk,
                Placement.Bottom(960, 330).At(0, 70),
                [
                    Meters.Bar(Palette.Gold, Placement.Top(860, 60).At(0, -44), out var bar),
                    Labels.OnColor("", 40, Placement.Fill(40, 116, 40, 56)).Wrapped().Bind(out RichText status),
                    .. dots,
                ]))
            .With(new LoadingScene { txtLoadStatus = status, imProgress = bar.Emptied(), dotLoading = dots, preloadingKeys = [PreloadLabel] });
    }

    private static SceneObject Dot(float x) => Pictures.Of(Shapes.Circle(Palette.Gold), Placement.Bottom(26, 26).At(x, 46));

    private static Image Emptied(this Image bar)
    {
        bar.FillAmount = 0;
        return bar;
    }
}
