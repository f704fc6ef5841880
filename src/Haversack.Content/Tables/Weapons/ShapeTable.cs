/*
 * Collects one item template for each ShapeType, then calls SetUp, which must wait until the list
 * is filled.
 */
namespace Haversack.Content.Tables;

/// <summary>The item template of every shape.</summary>
public static class ShapeTable
{
    private static readonly RunStatic<DataShapeItem> Table = new(() =>
    {
        var shapes = new DataShapeItem { listPrefab = [.. Enum.GetValues<ShapeType>().Select(ItemTemplates.Of)] };
        shapes.SetUp();
        return shapes;
    });

    public static DataShapeItem Data => Table.Value;
}
