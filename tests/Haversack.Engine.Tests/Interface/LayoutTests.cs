/*
 * Compares computed rectangles with values worked out by hand, for anchored placement and for
 * nested stack and grid layouts. Anchored rectangles answer at once when the parent's size
 * changes, whereas layouts need a frame from the driver first. No canvas is involved.
 */
namespace Haversack.Engine.Tests.Interface;

public sealed class LayoutTests : IDisposable
{
    private readonly Driver _driver = new();

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void AnchoredRectanglesFollowTheirParentsSize()
    {
        var parent = new SceneObject("Parent", Placement.Center(400, 200))
        {
            new SceneObject("Corner", Placement.TopRight(40, 20).At(-10, -10).PivotAt(0, 0)).Keep(out var corner),
            new SceneObject("Body", Placement.Fill(10, 20, 30, 40)).Keep(out var body),
        };
        // The parent's upper right corner is at (200, 100), and the offset of -10 puts the child's
        // own corner at (190, 90). The pivot does not move the rectangle.
        Assert.Equal(Area(150, 70, 190, 90), corner.RectTransform.WorldRect);

        parent.RectTransform.Size = new Vector2(600, 400);

        Assert.Equal(Area(250, 170, 290, 190), corner.RectTransform.WorldRect);
        // Fill takes its insets as left, top, right, bottom: -300 + 10, 200 - 20, 300 - 30 and
        // -200 + 40.
        Assert.Equal(Area(-290, -160, 270, 180), body.RectTransform.WorldRect);
    }

    [Fact]
    public void AColumnGrowsAroundAGridAndSkipsHiddenChildren()
    {
        var column = Stage.Add(new SceneObject("Column", Placement.Top(300, 0).PivotAt(0.5f, 1))
        {
            new StackLayout(Axis.Vertical, 10) { FitContent = true, Stretch = true },
            Cell().Keep(out var header),
            Cell().Inactive(),
            new SceneObject("Grid", Placement.Center(0, 0))
            {
                new GridLayout(2, new Vector2(100, 50), new Vector2(20, 10)) { FitContent = true },
                Cell().Keep(out var first),
                Cell(),
                Cell().Keep(out var last),
            },
        });

        _driver.Frame();

        // The header's 40, one gap of 10 and the grid's 110 (two rows of 50 and a gap of 10) make
        // 160. The hidden cell adds neither height nor gap.
        Assert.Equal(Area(-150, -160, 150, 0), column.RectTransform.WorldRect);
        Assert.Equal(Area(-150, -40, 150, 0), header.RectTransform.WorldRect);
        Assert.Equal(Area(-110, -100, -10, -50), first.RectTransform.WorldRect);
        // The grid's last row holds a single cell, which is centred, while the full row of 220
        // starts at -110.
        Assert.Equal(Area(-50, -160, 50, -110), last.RectTransform.WorldRect);
    }

    private static SceneObject Cell() => new("Cell", Placement.Center(40, 40));

    private static Rect Area(float left, float bottom, float right, float top) => new(new Vector2(left, bottom), new Vector2(right, top));
}
