/*
 * Checks which object the pointer reaches and which events that object hears. Targets sit on a
 * shared canvas, and their Witness components write lines of the form name:event to _heard, which
 * Pointed reduces to presses, releases and clicks. Tests ask Pointer.HitTest directly, or let the
 * Driver tap and drag as a player would and then read the lines.
 */
using Haversack.Engine.Tests.Scenes;

namespace Haversack.Engine.Tests.Input;

public sealed class HitTestTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly List<string> _heard = [];
    /// <summary>
    /// Initialisers run in textual order, so the driver exists before Stage is first used.
    /// </summary>
    private readonly SceneObject _canvas = Stage.Add(Canvas.Create("Canvas", SortingLayer.Default));

    /// <summary>
    /// Every line needs a colon here. The double-click test adds the bare word under and therefore
    /// reads _heard itself.
    /// </summary>
    private string Pointed => string.Join(' ', _heard.Where(line => line.Split(':')[1] is "press" or "release" or "click"));

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void ThePointerGoesToTheTopmostBlockingGraphicAndOnlyThenToTheBoard()
    {
        Stage.Add(new SceneObject("near", z: -1) { new Collider(4, 4), new Witness(_heard) });
        Stage.Add(new SceneObject("far") { new Collider(6, 6), new Witness(_heard) });
        // The picture covers the whole canvas and lies on top, but it does not block the pointer,
        // so it never appears in the answers.
        _canvas.With(Target("under", 270), Target("over", 100), new SceneObject("picture", Placement.Fill()) { new Image() });

        // The probes move outwards: past the small target, past the larger one, then beyond the
        // colliders' half widths of 2 and 3, until nothing is left.
        Assert.Equal(
            ["over", "under", "near", "far", null],
            new[] { 0, 0.9f, 1.5f, 2.5f, 3.5f }.Select(x => Pointer.HitTest(new Vector2(x, 0))?.Object.Name));
    }

    [Fact]
    public void MasksAndCanvasGroupsGovernWhatIsBelowThem()
    {
        var group = new CanvasGroup();
        _canvas.Add(new SceneObject("Window", Placement.Center(270, 270)) { new Mask(), group, Target("wide", 1000) });
        // The target is 1000 wide, but at x 2 it is outside the 270-wide mask and cannot be hit.
        Assert.Null(Pointer.HitTest(new Vector2(2, 0)));

        group.Interactable = false;
        _driver.TapAt(Vector2.Zero);
        // A group that is not interactable still stops the pointer, although its members hear
        // nothing. Only clearing BlocksPointer lets the pointer through.
        Assert.NotNull(Pointer.HitTest(Vector2.Zero));
        Assert.Empty(Pointed);

        group.BlocksPointer = false;
        Assert.Null(Pointer.HitTest(Vector2.Zero));
    }

    [Theory]
    [InlineData(0.3f, "a:press a:release a:click")]
    [InlineData(2f, "a:press a:release")]
    public void APressIsAClickOnlyWhenItEndsOnItsObject(float endX, string expected)
    {
        _canvas.Add(Target("a", 200));

        // The release is reported to the pressed object even when it happens outside, as at x 2,
        // but then no click follows.
        _driver.Drag(Vector2.Zero, new Vector2(endX, 0));

        Assert.Equal(expected, Pointed);
    }

    [Fact]
    public void ADoubleClickInsideOneFrameIsHeardTwice()
    {
        _canvas.Add(Target("a", 200));
        for (var i = 0; i < 2; i++)
        {
            // Both pairs arrive before any frame runs, so they have to be queued; keeping just the
            // latest state would lose a click.
            Pointer.Press();
            Pointer.Release();
        }

        _driver.Frames(4);

        Assert.Equal(2, _heard.Count(line => line == "a:click"));
    }

    [Theory]
    [InlineData(0.2, 0f, false)]
    [InlineData(0.4, 0f, true)]
    [InlineData(0.2, 0.5f, true)]
    public void TheSecondHalfOfADoubleClickSparesAButtonThatTheFirstUncovered(double pause, float secondX, bool isClicked)
    {
        Button under = new(), over = new();
        _canvas.With(new SceneObject("under", Placement.Fill()) { under }, new SceneObject("over", Placement.Fill()) { over });
        over.Clicked.AddListener(() => over.Object.SetActive(false));
        under.Clicked.AddListener(() => _heard.Add("under"));

        _driver.TapAt(Vector2.Zero);
        _driver.Wait(pause);
        // The first tap hides the upper button. A second tap 0.2 seconds later at the same spot is
        // ignored, while one after 0.4 seconds or half a unit away reaches the button below.
        _driver.TapAt(new Vector2(secondX, 0));

        Assert.Equal(isClicked, _heard.Contains("under"));
    }

    [Fact]
    public void TheDriverRefusesWhatAPlayerCouldNotTap()
    {
        _canvas.With(
            Target("covered", 100).Keep(out var covered),
            Target("cover", 400),
            Target("hidden", 900).Inactive().Keep(out var hidden));

        // Later children lie on top, so the cover takes the tap, and the message names its path.
        Assert.Contains("stops at Lasting/Canvas/cover", Assert.Throws<DriverException>(() => _driver.Tap(covered)).Message);
        Assert.Contains("it is hidden", Assert.Throws<DriverException>(() => _driver.Tap(hidden)).Message);
    }

    private SceneObject Target(string name, float size) =>
        new(name, Placement.Center(size, size)) { new PointerArea(), new Witness(_heard) };
}
