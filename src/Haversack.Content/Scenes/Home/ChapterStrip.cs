/*
 * Builds a row of five chapter buttons and gives them, in row order, to a
 * MapSelectBtnViewController along with the looks for disabled, active and selected.
 */
namespace Haversack.Content.Scenes;

/// <summary>The row of numbered chapter buttons.</summary>
internal static class ChapterStrip
{
    private const int Length = 5;

    public static SceneObject Build(Placement place) => Layouts.Row(place, 20, [.. Enumerable.Range(0, Length).Select(_ => Chapter())])
        .Named("Chapters")
        .BindAll(out List<MapSelectBtnView> buttons)
        .With(new MapSelectBtnViewController
        {
            mapSelectBtnViews = [.. buttons],
            colorDisActive = Palette.Disabled.Light,
            bgDisActive = Shapes.Key(Palette.Disabled),
            bgActive = Shapes.Key(Palette.Blue),
            bgSelectActive = Shapes.Key(Palette.Gold),
        });

    /// <summary>
    /// The "1" is the same on each button until the view writes its number. The ring stands 7 units
    /// outside the button at the left, top and right but 1 at the bottom, and is kept so that the
    /// view can show it for the selected chapter.
    /// </summary>
    private static SceneObject Chapter()
    {
        var button = Buttons.Text(Palette.Blue, "1", Placement.Center(120, 126), 54).Named("Chapter").Bind(out RichText number);
        return button
            .With(Pictures.Of(Shapes.Ring(Color.White, 36), Placement.Fill(-7, -7, -7, -1)).Keep(out var ring))
            .With(new MapSelectBtnView { myImg = button.Get<Image>(), myLevel = number, selectObj = ring, myBtn = button.Get<Button>() });
    }
}
