/*
 * Checks skeleton rigs, clips, events and curves by running the engine through a Driver and
 * looking at what comes out. Poses are judged by the colours of a screenshot at chosen points, and
 * events by the order of words in _heard. Each test starts with the same small figure on the
 * stage, at rest.
 */
namespace Haversack.Engine.Tests.Animation;

public sealed class SkeletonTests : IDisposable
{
    // A red post on the ground point, with a green arm to the right of its top and a hidden blue badge on the arm.
    private const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 10 256 256" data-origin="80 260">
          <defs><linearGradient id="green"><stop stop-color="#00FF00"/></linearGradient></defs>
          <g id="arm" data-pivot="80 132" data-parent="post"><rect x="80" y="117" width="128" height="30" fill="url(#green)"/></g>
          <g id="post"><rect x="65" y="132" width="30" height="128" fill="#FF0000"/></g>
          <g id="badge" data-parent="arm" data-hidden="true"><rect x="170" y="117" width="30" height="30" fill="#0000FF"/></g>
        </svg>
        """;

    /// <summary>
    /// Key times are fractions of the clip's length. The figure has no bone named tail, so the
    /// raise clip also shows that a track for a missing bone is accepted. The strike events are
    /// listed backwards on purpose of order: they must still be heard by time.
    /// </summary>
    private static readonly SkeletonData Data = new(
        Figure,
        new SkeletonClip("rest", 1),
        new SkeletonClip("raise", 0.5f).Angle("arm", (0, 0), (1, 90)).X("root", 0, 128).Show("badge", 0.5).Angle("tail", 0, 9),
        new SkeletonClip("strike", 1).Event(1, "End").Event(0.5, "Attack").Event(0, "Start"));

    /// <summary>
    /// Field initialisers run before the constructor body, so the driver exists when the figure is
    /// added to the stage. xUnit makes a new instance for every test case, so each has its own
    /// driver and word list.
    /// </summary>
    private readonly Driver _driver = new();
    private readonly List<string> _heard = [];
    private readonly Skeleton _skeleton = new() { Data = Data };

    public SkeletonTests() => Stage.Add(new SceneObject("Figure") { _skeleton });

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void BonesFollowTheirParentsAndHoldTheirPoseUntilItIsReset()
    {
        // In figure space 128 picture units make 1. At rest the post covers (0, 0.5) and the arm
        // (0.8, 1). Once raised, the root has moved 1 to the right and the arm points up from (1,
        // 1), which brings the badge to (1, 1.8).
        Assert.Equal(["#FF0000", "#00FF00", "#000000"], Colors(new(0, 0.5f), new(0.8f, 1), new(1, 1.8f)));
        _skeleton.Play("raise");
        _driver.Wait(1);
        _skeleton.ClearTracks();
        _driver.Wait(1);
        Assert.Equal(["#FF0000", "#00FF00", "#0000FF"], Colors(new(1, 0.5f), new(1, 1.4f), new(1, 1.8f)));
        _skeleton.ResetPose();
        // The colour multiplies: cyan turns the red post black and leaves the green arm as it is.
        _skeleton.Color = new Color(0, 1, 1);
        Assert.Equal(["#000000", "#00FF00"], Colors(new(0, 0.5f), new(0.8f, 1)));
    }

    [Fact]
    public void InTheInterfaceItFillsItsRectangleAndNewDataStartsTheDefaultClip()
    {
        // Keeps the figure of the constructor out of the screenshot.
        _skeleton.Enabled = false;
        var model = new Skeleton { DefaultClip = "rest" };
        Stage.Add(Canvas.Create("Canvas", SortingLayer.Default).With(new SceneObject("Model", Placement.Center(900, 512)) { model }));
        model.Data = Data;
        Assert.Equal("rest", model.TrackAt(0)?.Clip.Name);
        // The 256-unit view box fits the height of 512 at scale 2. The point is thus (-28, -115)
        // from the box's centre (108, 138), which is (80, 253) in the picture, near the foot of
        // the red post.
        Assert.Equal(["#FF0000"], Colors(new Vector2(-56, -230) / Display.PixelsPerUnit));
    }

    /// <summary>
    /// The last number is the count of finished loops: 2 s at speed 60 and time scale 2 make 240
    /// loops of the one-second clip. At time scale 0 none ends.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1, 1)]
    [InlineData(true, 1, 1, 2)]
    [InlineData(true, 60, 2, 240)]
    [InlineData(true, 1, 0, 0)]
    public void EveryEventAndLoopEndIsHeardOnceAtAnySpeed(bool loop, float speed, float timeScale, int loops)
    {
        _skeleton.TimeScale = timeScale;
        Hear(_skeleton.Play("strike", loop, speed));
        _driver.Wait(speed > 1 ? 2 : 2.1);
        var expected = Enumerable.Repeat<string[]>(["Start", "Attack", "End", "done"], loops).SelectMany(words => words);
        // Cuts off the words of a loop that had begun but not ended when the wait was over.
        Assert.Equal(expected, _heard.Take(_heard.LastIndexOf("done") + 1));
    }

    [Fact]
    public void AHandlerThatReplacesItsTrackOrDeactivatesTheObjectSilencesTheRest()
    {
        // Start replaces the strike track, so its Attack, End and done must stay unheard. The one
        // done comes from the rest track, whose completion switches the object off before a second
        // loop can report.
        Hear(_skeleton.Play("strike", loop: true, speed: 500)).EventRaised += _ =>
            Hear(_skeleton.Play("rest", loop: true, speed: 500)).Completed += () => _skeleton.Object.SetActive(false);
        _driver.Wait(1);
        Assert.Equal(["Start", "done"], _heard);
    }

    /// <summary>
    /// The cases are an unknown parent, two bones that are each other's parent, a repeated id, and
    /// a pivot with one number.
    /// </summary>
    [Theory]
    [InlineData("""<g id="a" data-parent="b"/>""")]
    [InlineData("""<g id="a" data-parent="b"/><g id="b" data-parent="a"/>""")]
    [InlineData("""<g id="a"/><g id="a"/>""")]
    [InlineData("""<g id="a" data-pivot="1"/>""")]
    public void AFaultyRigIsRefused(string bones) =>
        Assert.Throws<FormatException>(() => new SkeletonData($"""<svg viewBox="0 0 9 9">{bones}</svg>"""));

    [Fact]
    public void ACurveFlowsThroughItsKeysAndItsSeamWithoutOvershoot()
    {
        var swing = Curve.Even(0, 25, 0, -25, 0);
        Assert.Equal(25, Enumerable.Range(0, 101).Max(i => MathF.Abs(swing.At(i / 100f))), 0.001f);
        // Falling from 25 to -25 over half the curve is a slope of -100, so 0.02 around the middle
        // key gives about 2. A curve that stopped at its keys would give nearly 0. The next check
        // asks the same of the seam, where the end meets the start.
        Assert.InRange(swing.At(0.49f) - swing.At(0.51f), 1.9f, 2.3f);
        Assert.InRange(swing.At(0.01f) - swing.At(0.99f), 1.9f, 2.3f);
    }

    [Fact]
    public void AnObjectClipShowsItsEndBeforeItsEndEventWhichMayStartTheNext()
    {
        var thing = new SceneObject("Thing", 5);
        thing.Add(new ClipPlayer
        {
            Clips =
            [
                new ObjectClip("open", 0.2f).X(thing.Transform, (0, -1), (1, 2)).Event(1, () =>
                {
                    _heard.Add($"{thing.Transform.Position.X}");
                    thing.Get<ClipPlayer>().Play("close");
                }),
                new ObjectClip("close", 0.2f).X(thing.Transform, (0, 9), (1, 0)),
            ],
        });
        Stage.Add(thing).Get<ClipPlayer>().Play();
        // Keys are offsets from the resting position of 5: open runs from 4 to 7, and close from
        // 14 back to 5. The handler must therefore read 7 before it starts close, and 14 must show
        // as soon as the word is heard.
        Assert.Equal(4, thing.Transform.Position.X);
        _driver.WaitUntil(() => _heard.Count > 0);
        Assert.Equal(14, thing.Transform.Position.X);
        _driver.Wait(1);
        Assert.Equal(["7"], _heard);
        Assert.Equal(5, thing.Transform.Position.X);
    }

    private static string[] Colors(params Vector2[] points)
    {
        using var shot = new Screenshot(270);
        // The spread reads every colour into the array before the screenshot is disposed.
        return [.. points.Select(point => shot.ColorAt(point).ToString())];
    }

    /// <summary>
    /// Listens from after Play has returned, yet the tests expect Start, so an event at time 0 must
    /// not be raised inside Play.
    /// </summary>
    private SkeletonTrack Hear(SkeletonTrack track)
    {
        track.EventRaised += _heard.Add;
        track.Completed += () => _heard.Add("done");
        return track;
    }
}
