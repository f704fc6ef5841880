/*
 * Lays the weapons out eight to a page, one row each, with the name first and then a picture for
 * each level drawn over the cells it takes up. The effects follow on a sheet of their own. Twenty
 * weapons would give pages of 8, 8 and 4, numbered from 1.
 */
namespace Haversack.Workbench;

/// <summary>Contact sheets of every weapon at each level on its cells, and of the effects and shots.</summary>
internal sealed class WeaponShots : IShotSet
{
    private const float CellSide = 62;
    private const int WeaponsPerPage = 8;

    public void Take(Album album)
    {
        foreach (var (index, page) in WeaponTable.Data.allWeapons.Chunk(WeaponsPerPage).Index())
        {
            album.Save($"weapons-{index + 1}", () => Layouts.Column(Placement.Fill(), 0, [.. page.Select(Row)]));
        }

        album.SaveSheet("effects", "Effects/");
    }

    private static SceneObject Row(DataItemWeapon weapon) => Layouts.Row(
        Placement.Center(Display.Width, Display.Height / WeaponsPerPage),
        20,
        [
            Labels.OnColor(weapon.myName, 32, Placement.Center(200, 100)).Wrapped().Tinted(Palette.Of(weapon.rarityTypeWeapon)),
            .. weapon.model.Select(picture => OnCells(weapon.shapeType, picture)),
        ]);

    private static SceneObject OnCells(ShapeType shape, Sprite picture)
    {
        var box = ItemShapes.Box(shape);
        // Cells are placed around the middle of the shape's box: two side by side, half a cell
        // either way, land at -31 and 31. Each square is 2 smaller than its cell, which leaves a
        // gap between neighbours.
        var cells = ItemShapes.Cells(shape).Select(cell => (cell - box.Center) * CellSide).Select(centre =>
            Pictures.Of(Shapes.Box(Palette.Parchment, 8), Placement.Center(CellSide - 2, CellSide - 2).At(centre.X, centre.Y)));
        var art = Pictures.Of(picture, Placement.Center(box.Width * CellSide, box.Height * CellSide));
        // The art comes last so that it lies over the cells. The group is 186 square, room for
        // shapes up to three cells each way.
        return Layouts.Group(picture.Name, Placement.Center(3 * CellSide, 3 * CellSide), [.. cells, art]);
    }
}
