/*
 * Tries single widgets on an otherwise empty canvas: buttons, button groups, slides, clip
 * animations and lists. Each test adds its widget to _canvas, sends presses, taps or wheel turns
 * through _driver, and lets time pass before it looks at the result. Several tests run one frame
 * after building and before the first input. Counters and lists filled by listeners show how often
 * something was reported, not merely that it was.
 */
namespace Haversack.Game.Tests.Shell;

public sealed class WidgetTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly SceneObject _canvas = Stage.Add(Canvas.Create("Canvas", Layers.Interface));

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// A press of 0.1 seconds fires once, one of 0.6 seconds fires twice, and a disabled button
    /// does not fire however long it is held.
    /// </summary>
    [Theory]
    [InlineData(0.1, true, 1)]
    [InlineData(0.6, true, 2)]
    [InlineData(0.6, false, 0)]
    public void AHoldButtonFiresOnceForATapAndRepeatsWhileHeld(double seconds, bool isInteractable, int expected)
    {
        var button = _canvas.Add(Widgets.HoldButton(Palette.Green, "Hold", Placement.Center(200, 200))).Get<CustomHoldButton>();
        button.IsInteractable = isInteractable;
        var fired = 0;
        button.OnClick.AddListener(() => fired++);

        _driver.PressAt(Vector2.Zero);
        _driver.Wait(seconds);
        _driver.Release();
        // The wait after the release would let a repeat that had not been stopped show up in the
        // count.
        _driver.Wait(1);

        Assert.Equal(expected, fired);
    }

    [Fact]
    public void APlainButtonsLookFollowsItsFlagAndNeverBlocksAClick()
    {
        _canvas.Add(Widgets.StarButton("Star", Placement.Center(260, 190))).Bind(out CustomButton button).Bind(out Image star);
        button.onClick.AddListener(() => button.IsActive = !button.IsActive);
        _driver.Frame();

        _driver.Tap("Star");
        Assert.Equal((Icons.Star, Palette.Gold.Base, true), Look());
        _driver.Tap("Star");
        Assert.Equal((Icons.StarUnlit, Palette.Disabled.Base, false), Look());

        button.isUseButtonChangeSprite = false;
        _driver.Tap("Star");
        // With the sprite switch off, the star keeps its unlit picture, while the text colour and
        // the extra object still follow the flag. That this tap worked at all shows that an
        // inactive look does not block clicks.
        Assert.Equal((Icons.StarUnlit, Palette.Gold.Base, true), Look());

        (Sprite?, Color, bool) Look() =>
            (star.Sprite, button.btnChangeTextColor!.btnTxt.Color, button.btnChangeActiveObject!.showInActiveGo!.IsActive);
    }

    /// <summary>
    /// The circle sits in a box twice as wide as it is high, so there are clear parts both
    /// diagonally from the centre and far out to the side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "disc")]
    [InlineData(0.9f, 0.9f, "below")]
    [InlineData(1.8f, 0, "below")]
    public void APressOnAClearPartOfAShapedButtonReachesWhatLiesBelow(float x, float y, string expected)
    {
        List<string> clicked = [];
        var disc = Widgets.ShapedButton(Shapes.Circle(Color.White), Placement.Center(540, 270));
        // The full-size button goes in first, so that the disc lies on top of it.
        _canvas.Add(Layouts.Group("Below", Placement.Fill()).Pressable()).Get<Button>().Clicked.AddListener(() => clicked.Add("below"));
        _canvas.Add(disc).Get<Button>().Clicked.AddListener(() => clicked.Add("disc"));
        _driver.Frame();

        _driver.TapAt(new Vector2(x, y));

        Assert.Equal([expected], clicked);
    }

    [Fact]
    public void AClipAnimationReportsAtItsClipsEndUnlessAnotherRunCutsItOff()
    {
        var view = _canvas.Add(Layouts.Group("View", Placement.Center(10, 10)));
        var animation = view.Add(new UIWithClipAnimation { openAnim = "open", reverseAnim = "close" });
        view.Add(new ClipPlayer { Clips = [Clip("open", 0, 1), Clip("close", 1, 0)] });
        var screen = view.Add(new UIView());
        var opened = 0;
        animation.SetStartCompleteCallback(() => opened++);

        screen.Close();
        _driver.Wait(0.2);
        // The closing clip takes 0.4 seconds and is cut off halfway. Its end must not be reported,
        // or the view could be hidden while it opens.
        screen.Open();
        _driver.Wait(0.6);
        Assert.Equal((true, 1f, 1), (view.IsActive, view.Transform.LocalScale.X, opened));

        screen.Close();
        _driver.Wait(0.6);
        // Closing ends in the same completion call, yet opened stays at 1, because the callback
        // belongs to the start animation.
        Assert.Equal((false, 0f, 1), (view.IsActive, view.Transform.LocalScale.X, opened));

        ObjectClip Clip(string name, double from, double to) =>
            new ObjectClip(name, 0.4f).Scale(view.Transform, (0, from), (1, to)).Event(1, animation.animCallBack.OnCompleteAnimation);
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

        // The group reports positions counted from zero, so C is 2 and B is 1.
        Assert.Equal([2, 1], chosen);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.IsSelect));
    }

    /// <summary>
    /// The scale of 0.6 catches a button that returns to 1 instead of to the scale it was given.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0.6f)]
    public void APressSwellsAButtonAndReturnsItToTheScaleItWasBuiltAt(float scale)
    {
        var button = _canvas.Add(Buttons.Text(Palette.Green, "Press", Placement.Center(300, 150)).Scaled(scale)).Transform;
        _driver.Frame();

        _driver.PressAt(Vector2.Zero);
        _driver.Wait(0.06);
        // Read while the button is still held, since the release brings the scale back.
        var swollen = button.LocalScale.X;
        _driver.Release();
        _driver.Wait(0.5);

        Assert.True(swollen > scale, $"A press left the scale at {swollen}.");
        Assert.Equal(scale, button.LocalScale.X, 0.0001f);
    }

    /// <summary>
    /// The view starts at (7, 7). Only the coordinate of the chosen axis goes to 300; the other
    /// keeps its 7.
    /// </summary>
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
        // A second run with no new callback set: reports must remain 1.
        slide.OnReverse();
        _driver.Wait(0.3);

        Assert.Equal((new Vector2(x, y), 0f, 1), (view.RectTransform.AnchoredPosition, slide.canvasGroup.Alpha, reports));
    }

    [Fact]
    public void AListScrollsItsLastCellIntoReach()
    {
        // Thirty cells of 180 by 180 need 972,000 square units and the list has 900 × 500 =
        // 450,000, so they cannot all be in view.
        var cells = Enumerable.Range(1, 30).Select(number => Buttons.Text(Palette.Blue, $"{number}", Layouts.Cell));
        _canvas.Add(Lists.Grid(Placement.Center(900, 500), 4, new Vector2(180), 20, out _, [.. cells]));
        _driver.Frames(2);
        _driver.Tap("1");
        Assert.False(_driver.Sees("30"));

        _driver.TurnWheel(Vector2.Zero, -30);
        _driver.Wait(1);

        // This tap is the check itself: it needs cell 30 to be within reach after the scroll.
        _driver.Tap("30");
    }
}
