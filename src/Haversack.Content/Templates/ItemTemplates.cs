/*
 * Builds the item for a shape from the cells that ItemShapes gives: cell objects, picture,
 * cooldown and advert marker, with an ItemWeapon that refers to them.
 */
namespace Haversack.Content.Templates;

/// <summary>The weapon item of every shape.</summary>
public static class ItemTemplates
{
    /// <summary>
    /// These are ordinary items; BagTemplate calls Build itself for starting ones. Build throws for
    /// a shape without a drawing.
    /// </summary>
    private static readonly Dictionary<ShapeType, Template<ItemWeapon>> ByShape =
        Enum.GetValues<ShapeType>().ToDictionary(shape => shape, shape => new Template<ItemWeapon>(() => Build(shape)));

    public static ItemWeapon Of(ShapeType shape) => ByShape[shape];

    public static SceneObject Build(ShapeType shape, bool isStartingItem = false)
    {
        var cells = ItemShapes.Cells(shape);
        // The anchor cell need not be the middle, so the visuals are moved to the centre of the
        // box.
        var box = ItemShapes.Box(shape);
        var parts = cells.ConvertAll(cell => new SceneObject("Cell", cell.X, cell.Y));
        var coolDown = new SpriteRenderer { Color = Palette.Ink.WithAlpha(0.62f) };
        // Cells run from the bottom row up and left to right, so the last is the rightmost of the
        // top row: (1, 1) for Block3_2x2Lost3.
        var markerCell = cells[^1];
        return new SceneObject(shape.ToString())
        {
            parts,
            new SceneObject("Visuals", box.Center.X, box.Center.Y)
            {
                new SceneObject("Picture") { new SpriteRenderer() }.Bind(out SpriteRenderer picture),
                new SceneObject("Cooldown") { coolDown },
            }.Keep(out var visuals),
            BagTemplate.Bubble(Icons.Advert, markerCell.X + 0.25f, markerCell.Y + 0.3f).Inactive().Keep(out var marker),
            new SortingGroup(),
            new Collider([.. cells.Select(cell => Rect.Around(cell, Vector2.One))]),
            new ItemActionDamage { spriteFill = coolDown, fill = coolDown.Clip },
            new ItemWeapon
            {
                isItemBegin = isStartingItem,
                visualSite = visuals.Transform,
                model = picture,
                isAdsWeapon = marker,
                shapeTransforms = parts.ConvertAll(part => part.Transform),
            },
        };
    }
}
