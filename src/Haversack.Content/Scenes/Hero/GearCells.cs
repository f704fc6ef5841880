/*
 * Builds gear cells of two kinds, one for plain lists and one for picking workshop pieces, and the
 * rows and list that hold them. Both kinds start from Icon, which draws the images and gives them
 * to an EquipmentIcon, and then add their own tags, button and view. RowOf repeats either kind,
 * and the static templates wrap the rows so that a recycling list can use them.
 */
namespace Haversack.Content.Scenes;

/// <summary>The square cells that show gear, their marks, and the lists made of them.</summary>
internal static class GearCells
{
    /// <summary>
    /// The lambda defers the work: the template receives a recipe for a row, not a finished one.
    /// </summary>
    public static readonly Template<GroupItemEquipmentViews> Row = new(() => RowOf(Cell));
    public static readonly Template<GroupItemEquipmentViews> PickingRow = new(() => RowOf(PickingCell));

    private const float CellSize = 190;
    /// <summary>
    /// Measured from one cell's left edge to the next, so 240 - 190 leaves a gap of 50.
    /// </summary>
    private const float CellPitch = 240;

    /// <summary>
    /// The inner pictures all start with the stone sprite from Picture. The EquipmentIcon holds the
    /// images themselves, so that each can be given the sprite of the gear to show.
    /// </summary>
    public static SceneObject Icon(Placement place)
    {
        // Everything scales with the height and the width is not read, so the place must be square
        // and of a set size. At 190 the corner mark is 64.6 wide, and the set icon in it has a
        // margin of about 10.8.
        var size = place.SizeDelta.Y;
        var corner = size * 0.34f;
        return Pictures.Of(GearArt.Cell(RarityType.None), place).Bind(out Image cell).Named("Gear").With(
                Picture(Placement.Fill(size * 0.12f), out var kind),
                Picture(Placement.BottomLeft(size * 0.22f, size * 0.22f).At(size * 0.07f, size * 0.1f), out var slot),
                Picture(Placement.TopLeft(corner, corner).At(-size * 0.05f, size * 0.04f), out var frame)
                    .With(Picture(Placement.Fill(corner / 6), out var set)))
            .With(new EquipmentIcon
            {
                bgRarityTypeImg = cell,
                bgRarityTypeIconSetImg = frame,
                iconSetImg = set,
                iconModelImg = slot,
                iconKindImg = kind,
            });
    }

    public static SceneObject LevelTag(out RichText level) => Panels.Dark(
        Placement.BottomRight(116, 48).At(6, -16),
        Labels.OnDark("Lv.1", 30, Placement.Fill(12, 0, 12, 0)).Bind(out level));

    public static SceneObject UpgradeArrow() => Pictures.Of(Icons.UpArrow, Placement.TopRight(64, 64).At(12, 10));

    /// <summary>A hidden burst of light for the cell that it is put on.</summary>
    public static SceneObject Flash(out ClipPlayer player)
    {
        // The negative margin lets the rays reach 70 past the cell's edges, while the glare stays
        // 4 inside them.
        var flash = Layouts.Group(
            "Flash",
            Placement.Fill(),
            Pictures.Of(EffectArt.Rays, Placement.Fill(-70)).Tinted(Palette.Gold.Light).Bind(out Image rays),
            Pictures.Of(Shapes.Box(Color.White, 34), Placement.Fill(4)).Bind(out Image glare));
        // The glare is gone at 0.6 while the rays turn and grow until 1, so the white clears
        // before the rays do. The name is DetailEquipmentPopup's constant, by which the clip can
        // be asked for.
        var clip = new ObjectClip(DetailEquipmentPopup.UpgradeClip, 0.6f)
            .Alpha(glare, (0, 0.9), (0.6, 0))
            .Alpha(rays, (0, 1), (0.4, 0.9), (1, 0))
            .Scale(rays.Transform, (0, 0.7), (1, 1.4, Ease.OutQuad))
            .Angle(rays.Transform, (0, 0), (1, -40));
        return flash.With(player = new ClipPlayer { Clips = [clip] }).Inactive();
    }

    /// <summary>
    /// Hands out both the list and the hint, because nothing here decides when the hint shows. The
    /// caller's view has to do that and to supply the row template.
    /// </summary>
    public static SceneObject List(Placement place, out RecyclingList list, out SceneObject emptyHint) => Panels.Dark(
        place,
        Layouts.Group(
            "No gear",
            Placement.Center(860, 380),
            Pictures.Of(Icons.Chest(ChestType.SilverChest), Placement.Top(220, 220)),
            Labels.OnDark("No gear yet", 50, Placement.BottomBand(70).At(0, 76)),
            Labels.OnDark("Open chests in the Shop to find some.", 36, Placement.BottomBand(56).At(0, 16)).Tinted(Palette.Dusk.Light))
            .Keep(out emptyHint),
        Lists.Recycling(Placement.Fill(6), 0).Bind(out list));

    private static SceneObject Picture(Placement place, out Image image) => Pictures.Of(GearArt.StoneCell, place).Bind(out image);

    // Each cell has a place of its own, so that a row that is not full starts at the left.
    private static SceneObject RowOf(Func<Placement, SceneObject> cell)
    {
        const int Count = EquipmentListView.NUMBER_OF_CELLS_PER_ROW;
        // Half a gap goes before the first cell, (240 - 190) / 2 = 25, which centres the cells in
        // a row that is Count pitches wide.
        var first = Placement.Left(CellSize, CellSize).At((CellPitch - CellSize) / 2, 0);
        // Select is lazy: the cells are built when the spread below runs through them. Running
        // through the sequence again would build a second set.
        var cells = Enumerable.Range(0, Count).Select(i => cell(first.At(i * CellPitch, 0)));
        // Either kind of cell must carry an ItemEquipmentViews, or BindAll would miss it and
        // rowCellViews would come out short.
        return Layouts.Group("Row", Placement.Top(Count * CellPitch, CellSize), [.. cells])
            .BindAll<ItemEquipmentViews>(out var views)
            .With(new GroupItemEquipmentViews { rowCellViews = [.. views] });
    }

    private static SceneObject Cell(Placement place) => Icon(place)
        .Bind(out EquipmentIcon icon)
        .With(WornTag().Keep(out var worn))
        .Pressable()
        .Bind(out Button button)
        .With(new ItemEquipmentViews { icon = icon, isUsingObj = worn, myBtn = button });

    /// <summary>
    /// Here isUsingObj is the dark cover with the tick, not the worn tag as in Cell. The tag has a
    /// switch of its own, wornView, which works the tag and the tick in opposite directions, so
    /// that a worn piece shows its tag without a tick.
    /// </summary>
    private static SceneObject PickingCell(Placement place) => Icon(place)
        .Bind(out EquipmentIcon icon)
        .With(
            Pictures.Of(Shapes.Box(Palette.Night.Shade.WithAlpha(0.6f), 36), Placement.Fill(3))
                .With(Pictures.Of(Icons.Check, Placement.Center(110, 110)).Tinted(Palette.Green).Keep(out var tick))
                .Keep(out var mark),
            WornTag().Keep(out var worn))
        .With(new ChangeActiveGameObject { activeObjects = [worn], disableObjects = [tick] }.Keep(out var wornView))
        .Pressable()
        .Bind(out Button button)
        .With(new ItemEquipmentInViewLstConvertFuse { icon = icon, isUsingObj = mark, wornView = wornView, myBtn = button });

    private static SceneObject WornTag() => Pictures.Of(Shapes.Outlined(Palette.Green.Shade, 24), Placement.BottomRight(124, 48).At(8, -4))
        .With(Labels.OnDark("Worn", 30, Placement.Fill(12, 0, 12, 0)));
}
