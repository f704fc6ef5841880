/*
 * Exercises scroll views, the pager, the recycling list and the slider with simulated drags, wheel
 * turns and taps. Show puts a view of 600 by 600 on the canvas and runs two frames, so that its
 * content is laid out before a test acts. Buttons fills a view with items as large as the view
 * itself and records clicks by index in _clicks, which tells what was tapped or shown. Rows
 * supplies the recycling list.
 */
namespace Haversack.Engine.Tests.Interface;

public sealed class ScrollTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly SceneObject _canvas;
    private readonly List<int> _clicks = [];

    public ScrollTests() => _canvas = Stage.Add(Canvas.Create("Canvas", SortingLayer.Default));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ADragIsNoClickAndCoastsOnAfterTheRelease()
    {
        var view = Show(new ScrollView(Axis.Vertical, Buttons(Axis.Vertical, 20)));
        _driver.Drag(Vector2.Zero, Vector2.UnitY);
        // This is the offset at the moment of release. The higher range after the wait can only
        // come from coasting.
        Assert.InRange(view.Offset, 135, 160);
        _driver.WaitUntil(() => !view.IsMoving);
        Assert.InRange(view.Offset, 250, 700);
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AnEdgeGivesALittleAndSpringsBack()
    {
        var view = Show(new ScrollView(Axis.Horizontal, Buttons(Axis.Horizontal, 3)));
        _driver.Drag(Vector2.Zero, new Vector2(3, 0));
        // Three units of pull move the content by no more than 200 past its start, and after the
        // release it has to return to exactly 0.
        Assert.InRange(view.Offset, -200, -50);
        _driver.Wait(1.5);
        Assert.Equal(0, view.Offset);
    }

    [Theory]
    [InlineData(Axis.Vertical, 1, 0)]
    [InlineData(Axis.Vertical, 0, 4)]
    [InlineData(Axis.Horizontal, 0.5f, 2)]
    public void APositionSetBeforeTheFirstLayoutHolds(Axis axis, float position, int shown)
    {
        var view = new ScrollView(axis, Buttons(axis, 5));
        _canvas.Add(new SceneObject("View", Placement.Center(600, 600)) { view });
        // Nothing has been laid out yet, so the position must be kept until the content's size is
        // known. Five items leave 2400 to travel: horizontally 0.5 gives 1200, where item 2
        // begins. Vertically 1 is the top and 0 the bottom.
        view.HorizontalPosition = view.VerticalPosition = position;
        _driver.Frames(2);
        _driver.TapAt(Vector2.Zero);
        Assert.Equal([shown], _clicks);
    }

    [Fact]
    public void TheDriverWheelsAHiddenButtonIntoView()
    {
        var view = Show(new ScrollView(Axis.Vertical, Buttons(Axis.Vertical, 20)));
        var button = view.Content.GetChild(13);
        // The driver refuses a button out of view, which proves that the scrolling below is what
        // makes the tap possible.
        Assert.Throws<DriverException>(() => _driver.Tap(button));
        _driver.ScrollTo(button);
        _driver.Tap(button);
        Assert.Equal([13], _clicks);
    }

    [Fact]
    public void APagerTurnsOnAFlickOrTheWheelButNotOnASlowNudge()
    {
        var pager = Show(new Pager(Axis.Horizontal, Buttons(Axis.Horizontal, 3)));
        // The steps build on each other, each starting from the page where the last one came to
        // rest. The same distance over 60 frames springs back, but over 5 frames it turns the
        // page.
        RestsAt(0, () => _driver.Drag(Vector2.Zero, -Vector2.UnitX, frames: 60));
        RestsAt(600, () => _driver.Drag(Vector2.Zero, -Vector2.UnitX, frames: 5));
        RestsAt(0, () => _driver.TurnWheel(Vector2.Zero, 3));
        // Page 7 does not exist, so the pager stops at the last one, index 2, at 2 × 600.
        RestsAt(1200, () => pager.GoToPage(7));

        void RestsAt(float offset, Action act)
        {
            act();
            _driver.WaitUntil(() => !pager.IsMoving);
            Assert.Equal((offset, offset / 600), (pager.Offset, pager.Page));
        }
    }

    [Fact]
    public void AListKeepsOnlyTheRowsInViewAndJumpsWithOffsets()
    {
        var source = new Rows { Count = 1000 };
        var list = Show(new RecyclingList { Source = source, Spacing = 20 });
        list.Reload();
        // Rows of 200 with gaps of 20 start at 0, 220 and 440, so three of them touch the 600 high
        // view.
        Assert.Equal([0, 1, 2], list.Cells.Select(cell => cell.DataIndex));

        list.JumpTo(500, listOffset: 1, cellOffset: 1, seconds: 1);
        _driver.Wait(1.1);
        Assert.Equal([498, 499, 500], list.Cells.Select(cell => cell.DataIndex));
        // Both offsets of 1 align the end of the row with the end of the view. The gap of 20
        // counts as part of the row, so its lower edge rests at -300 + 20 = -280.
        Assert.Equal(-280, list.Cells[^1].RectTransform.WorldRect.Min.Y * Display.PixelsPerUnit, 0.1f);
        Assert.Equal("Row 7", _driver.ScrollToRow<ListCell>(list, 7).Object.Name);
        // After jumps across hundreds of rows there are still at most four children, so rows are
        // being reused.
        Assert.InRange(list.Content.ChildCount, 3, 4);

        source.Count = 1;
        // The source has shrunk but the list has not been reloaded, so the jump leads to rows that
        // no longer exist and must show none.
        list.JumpTo(900);
        Assert.Empty(list.Cells);
        list.Reload();
        // Rows waiting for reuse may stay among the children while inactive, so only active ones
        // are counted.
        Assert.Equal("Row 0", Assert.Single(list.Content.Object, row => row.IsActive).Name);
    }

    [Fact]
    public void ASliderMovesItsFillAndHandle()
    {
        var fill = new SceneObject("Fill", Placement.Fill());
        var handle = new SceneObject("Handle", Placement.Center(40, 40));
        var slider = new Slider { Value = 0.25f, Fill = fill.RectTransform, Handle = handle.RectTransform };
        _canvas.Add(new SceneObject("Slider", Placement.Center(400, 20)) { fill, handle, slider });
        // A quarter of 400 is 100, and measured from the centre the handle stands at -200 + 100 =
        // -100.
        Assert.Equal((100, -100), (fill.RectTransform.Size.X, handle.Transform.LocalPosition.X));
        slider.Value = 3;
        // A value of 3 is limited to 1, so the fill spans the full width and the handle stops at
        // the right end.
        Assert.Equal((400, 200), (fill.RectTransform.Size.X, handle.Transform.LocalPosition.X));
    }

    private SceneObject Buttons(Axis axis, int count)
    {
        var content = new SceneObject("Content", Placement.Center(600, 600)) { new StackLayout(axis) { FitContent = true } };
        foreach (var i in Enumerable.Range(0, count))
        {
            var button = content.Add(new SceneObject($"Button {i}", Placement.Center(600, 600))).Add(new Button());
            // The foreach variable is new in each round, so every listener keeps its own index.
            button.Clicked.AddListener(() => _clicks.Add(i));
        }

        return content;
    }

    private T Show<T>(T view)
        where T : ScrollView
    {
        _canvas.Add(new SceneObject("View", Placement.Center(600, 600)) { view });
        _driver.Frames(2);
        return view;
    }

    private sealed class Rows : IListSource
    {
        private readonly ListCell _template =
            Template.Of<ListCell>(() => new SceneObject("Row", Placement.TopBand(200)) { new ListCell() });

        public int Count { get; set; }

        public int GetNumberOfCells(RecyclingList scroller) => Count;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => 200;

        public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
        {
            var cell = scroller.TakeCell(_template);
            // A recycled cell still bears the name of the row it showed before, so the name is set
            // each time.
            cell.Object.Name = $"Row {dataIndex}";
            return cell;
        }
    }
}
