/*
 * Splits each child's index into a row and a column, and aligns each row by its own width. Arrange
 * calls Measure when it fits the content, then Place; both divide by columns, which must be
 * positive.
 */
namespace Haversack.Engine.Interface;

/// <summary>Equal cells in rows from the top. A last row that is not full follows the alignment.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize, Vector2 spacing) : LayoutGroup
{
    private protected override Axis Growth => Axis.Vertical;

    /// <summary>
    /// Rounds up: 7 children in 3 columns give 9 / 3 = 3 rows.
    /// </summary>
    private protected override float Measure(List<RectTransform> children) =>
        Extent(0, (children.Count + columns - 1) / columns).Y;

    private protected override void Place(List<RectTransform> children, Rect area)
    {
        var height = Measure(children);
        // y points up, so rows step down from this upper edge.
        var top = area.Min.Y + ((area.Height - height) * Alignment.Y) + height;
        var pitch = cellSize + spacing;
        for (var i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var rowWidth = Extent(Math.Min(columns, children.Count - (row * columns)), 0).X;
            var left = area.Min.X + ((area.Width - rowWidth) * Alignment.X);
            children[i].Cover(new Vector2(left + (column * pitch.X), top - (row * pitch.Y) - cellSize.Y), cellSize);
        }
    }

    /// <summary>
    /// n cells have n - 1 gaps; the clamp keeps zero cells from giving -spacing.
    /// </summary>
    private Vector2 Extent(int across, int down) => Vector2.Max(Vector2.Zero, (new Vector2(across, down) * (cellSize + spacing)) - spacing);
}
