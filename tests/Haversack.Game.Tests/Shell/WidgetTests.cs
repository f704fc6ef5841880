namespace Haversack.Game.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly SceneObject _canvas = Stage.Add(Canvas.Create("Canvas", Layers.Interface));

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(0.1, true, 1)]
    [InlineData(0.6, true, 2)]
    [InlineData(0.6, false, 0)]
    public void AHoldButtonFiresOnceForATapAndRepeatsWhileHeld(double seconds, bool isInteractable, int expected)
    {
        var face = _canvas.Add(Pictures.Flat(Color.White, Placement.Center(200, 200)).Blocking());
        var button = face.Add(new CustomHoldButton { btnIm = face.Get<Image>(), isInteractable = isInteractable });
        var fired = 0;
        button.OnClick.AddListener(() => fired++);

        _driver.PressAt(Vector2.Zero);
        _driver.Wait(seconds);
        _driver.Release();
        _driver.Wait(1);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void AGroupSelectsOnlyTheClickedButton()
    {
        var strip = Tabs.Strip(Placement.Center(900, 90), Tabs.Tab("A"), Tabs.Tab("B"), Tabs.Tab("C"))
            .BindAll<CustomSelectButton>(out var tabs);
        List<int> chosen = [];
        _canvas.Add(strip).Add(new CustomButtonGroup { buttons = tabs }).AddListener(chosen.Add);
        _driver.Frame();

        _driver.Tap("C");
        _driver.Tap("B");

        Assert.Equal([2, 1], chosen);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsSelect));
    }

    [Theory]
    [InlineData(MoveType.MoveX, 300, 7)]
    [InlineData(MoveType.MoveY, 7, 300)]
    public void ASlideLeavesAlongItsAxisAndReportsOnce(MoveType axis, float x, float y)
    {
        var view = _canvas.Add(Layouts.Group("View", Placement.Center(10, 10).At(7, 7)));
        var group = view.Add(new CanvasGroup());
        var slide = view.Add(new UIMoveAnimation { moveType = axis, content = view.RectTransform, canvasGroup = group });
        var reports = 0;

        slide.SetReverseCompleteCallBack(() => reports++).OnReverse();
        _driver.Wait(0.3);
        slide.OnReverse();
        _driver.Wait(0.3);

        Assert.Equal((new Vector2(x, y), 0f, 1), (view.RectTransform.AnchoredPosition, slide.canvasGroup.Alpha, reports));
    }

    [Fact]
    public void AListScrollsItsLastCellIntoReach()
    {
        var cells = Enumerable.Range(1, 30).Select(number => Buttons.Text(Palette.Blue, $"{number}", Layouts.Cell));
        _canvas.Add(Lists.Grid(Placement.Center(900, 500), 4, new Vector2(180), 20, out _, [.. cells]));
        _driver.Frames(2);
        _driver.Tap("1");
        Assert.False(_driver.Sees("30"));

        _driver.TurnWheel(Vector2.Zero, -30);
        _driver.Wait(1);

        _driver.Tap("30");
    }
}
