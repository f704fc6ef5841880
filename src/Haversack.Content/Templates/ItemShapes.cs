using static Haversack.Game.Core.ShapeType;

namespace Haversack.Content.Templates;

/// <summary>The cells of each item shape, counted from its anchor: the cell at, or left of and below, the middle of its box.</summary>
public static class ItemShapes
{
    /// <summary>Rows from the top down; a dot is a cell left out.</summary>
    private static readonly Dictionary<ShapeType, string> Drawings = new()
    {
        [Block1_1x1] = "#",
        [Block2_1x2] = "#/#",
        [Block2_2x1] = "##",
        [Block3_1x3] = "#/#/#",
        [Block3_3x1] = "###",
        [Block3_2x2Lost1] = ".#/##",
        [Block3_2x2Lost2] = "#./##",
        [Block3_2x2Lost3] = "##/.#",
        [Block3_2x2Lost4] = "##/#.",
        [Block4_1x4] = "#/#/#/#",
        [Block4_4x1] = "####",
        [Block4_2x2] = "##/##",
        [Block4_2x3Lost13] = ".#/.#/##",
        [Block4_2x3Lost15] = ".#/##/.#",
        [Block4_2x3Lost24] = "#./#./##",
        [Block4_2x3Lost26] = "#./##/#.",
        [Block4_2x3Lost34] = "##/#./#.",
        [Block4_2x3Lost36] = "##/.#/.#",
        [Block4_3x2Lost12] = "..#/###",
        [Block4_3x2Lost13] = ".#./###",
        [Block4_3x2Lost23] = "#../###",
        [Block4_3x2Lost34] = "##./.##",
        [Block4_3x2Lost46] = "###/.#.",
        [Block4_3x2Lost56] = "###/#..",
    };

    public static List<Vector2> Cells(ShapeType shape)
    {
        var rows = Drawings[shape].Split('/').Reverse().ToList();
        var anchor = new Vector2((rows[0].Length - 1) / 2, (rows.Count - 1) / 2);
        var cells = from row in rows.Index()
                    from cell in row.Item.Index()
                    where cell.Item == '#'
                    select new Vector2(cell.Index, row.Index) - anchor;
        return [.. cells];
    }

    /// <summary>The box around the cells.</summary>
    public static Rect Box(ShapeType shape)
    {
        var cells = Cells(shape);
        return new Rect(cells.Aggregate(Vector2.Min) - new Vector2(0.5f), cells.Aggregate(Vector2.Max) + new Vector2(0.5f));
    }
}
