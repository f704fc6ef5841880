/*
 * Builds the page that lists weapons in rows of level cells. Build lays out the page first, and
 * its out variables collect the parts that the CollectionScreen attached at the end needs. The
 * rows are not part of that page: the screen receives Row, a template over BuildRow, which calls
 * Cell once for each level. Each cell attaches its own ItemCollectionView, and BuildRow gathers
 * these into the view of the row.
 */
namespace Haversack.Content.Scenes;

/// <summary>The collection book. It takes the navigation bar's place for its back button and its counter.</summary>
internal static class BookTab
{
    private static readonly Template<GroupItemCollectionView> Row = new(BuildRow);

    public static SceneObject Build() => Page.Create(
        "Book",
        out var anim,
        Page.Backdrop(),
        Panels.Framed(
            Placement.Fill(24, Page.TopBarHeight + 70, 24, 186),
            Labels.OnParchment("Merge a weapon to a new level, then tap it here for gems.", 30, Placement.TopBand(50, 60).At(0, -80)),
            Lists.Recycling(Placement.Fill(32, 136, 32, 40), 0).Bind(out RecyclingList list),
            Panels.Ribbon("Weapon Book", Placement.Top(740, 140).At(0, 66), Palette.Blue)),
        Buttons.Back().Bind(out Button back),
        Meters.Bar(Palette.Gold, Placement.BottomRight(720, 76).At(-40, 60), out var fill).With(
            Labels.OnColor("", 40, Placement.Fill()).Bind(out RichText count),
            Pictures.Of(ShopArt.Trophy, Placement.Left(140, 140).At(-84, 4))))
        .With(new CollectionScreen
        {
            anim = anim,
            scrollerView = list,
            cellViewPrefab = Row,
            backBtn = back,
            fill = fill,
            expText = count,
        });

    /// <summary>
    /// BindAll can find the cell views here because Cell has already attached one to each cell. The
    /// range starts at 1, so the cells run from level 1 to LevelCount.
    /// </summary>
    private static SceneObject BuildRow() => Panels.Inset(
        Placement.Center(940, 276),
        Labels.OnParchment("", 36, Placement.TopBand(52, 28).At(0, -6)).Aligned(TextAlignment.Left).Bind(out RichText name),
        Layouts.EvenRow(Placement.Fill(18, 60, 18, 14), 18, [.. Enumerable.Range(1, DataItemWeapon.LevelCount).Select(Cell)]))
        .BindAll<ItemCollectionView>(out var cells)
        .With(new GroupItemCollectionView { rowCellViews = [.. cells], nameText = name });

    /// <summary>
    /// Stars show the level: level 3 gives the range 0, 1, 2 and so three pictures. The veil and
    /// the gold ring are kept as whole objects, so the view holds each together with the question
    /// mark or gem inside it.
    /// </summary>
    private static SceneObject Cell(int level) => Pictures.Of(Shapes.Outlined(Palette.Paper), Layouts.Cell)
        .Named($"Level {level}")
        .With(
            Pictures.Of(Icons.Sword, Placement.Fill(18, 14, 18, 30)).Bind(out Image weapon),
            Pictures.Of(Shapes.Outlined(Palette.Dusk.Shade.WithAlpha(0.9f)), Placement.Fill())
                .Keep(out var unknown)
                .With(Labels.OnColor("?", 80, Placement.Fill(0, 0, 0, 16)).Tinted(Palette.Disabled)),
            Layouts.Row(
                Placement.BottomBand(40).At(0, 2),
                -6,
                [.. Enumerable.Range(0, level).Select(_ => Pictures.Of(Icons.Star, Placement.Center(40, 40)))]),
            Pictures.Of(Shapes.Ring(Palette.Gold, 34), Placement.Fill(-6))
                .Keep(out var reward)
                .With(Pictures.Of(Icons.Gem, Placement.TopRight(76, 76).At(8, 4)).Turned(-12)))
        .Pressable()
        .Bind(out Button button)
        .With(new ItemCollectionView { modelIcon = weapon, canCollect = reward, unknown = unknown, myBtn = button });
}
