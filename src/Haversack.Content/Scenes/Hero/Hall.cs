namespace Haversack.Content.Scenes;

/// <summary>The stone hall in which the hero tab and its panels are set.</summary>
internal static class Hall
{
    public const float Height = 900;

    /// <summary>The hall over a plain page.</summary>
    public static SceneObject Backdrop() => Page.Backdrop().With(
        Pictures.Of(ArtFiles.Sprite("Backdrops/hall"), Placement.TopBand(Height)),
        Pictures.Flat(Palette.Ink, Placement.TopBand(6).At(0, -Height)));

    /// <summary>A hero at ease on a pedestal in the archway.</summary>
    public static SceneObject Hero(out Skeleton model) => Layouts.Group(
        "Hero",
        Placement.Top(440, 520).At(0, -245),
        Pictures.Of(ArtFiles.Sprite("Backdrops/pedestal"), Placement.Bottom(440, 140)),
        new SceneObject("Model", Placement.Fill(0, 0, 0, 60)) { (model = new Skeleton { DefaultClip = ClipNames.Idle }) });

    public static SceneObject Title(string title, Tone? tone = null) => Panels.Ribbon(title, Placement.Top(600, 120).At(0, -130), tone);
}
