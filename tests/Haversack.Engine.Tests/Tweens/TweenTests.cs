/*
 * Checks tween timing against hand-computed values by moving a Runtime forward in fixed frames of
 * 0.05 s. Tests start tweens on _thing or on plain values, call Run, and then read X or the words
 * that Say callbacks left in _heard. Engine messages go to _log, which must be empty when the test
 * is disposed. A test that provokes an error therefore has to clear the log itself.
 */
namespace Haversack.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _heard = [];
    private readonly Runtime _runtime;
    private readonly Transform _thing;

    public TweenTests()
    {
        _runtime = new Runtime(new RunSettings { OnLog = _log.Add });
        _thing = Stage.Add(new SceneObject("Thing")).Transform;
    }

    private float X => _thing.Position.X;

    public void Dispose()
    {
        _runtime.Dispose();
        Assert.Empty(_log);
    }

    /// <summary>
    /// The thing moves to 10 during the delay, and the tween must start from there. After 1 s in
    /// total, half of its own second has passed; the default ease has then covered 0.75 of the way,
    /// so X = 10 + 0.75 * 10 = 17.5.
    /// </summary>
    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOut()
    {
        _thing.TweenX(20, 1).WithDelay(0.5f).WhenDone(Say("done"));
        Run(0.25f);
        _thing.Position = new Vector3(10, 0, 0);
        Run(0.75f);
        Assert.Equal(17.5f, X, 0.001f);
        Assert.Empty(_heard);
        Run(0.5f);
        Assert.Equal(20, X);
        Assert.Equal(["done"], _heard);
    }

    [Fact]
    public void EveryEaseIsContinuousFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            // Neighbouring samples are 0.001 apart and may differ by at most 0.02, which catches a
            // jump but leaves room for steep eases.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.02f));
        }
    }

    /// <summary>
    /// An empty sequence and a delay of zero both have nothing to wait for, yet each finishes in
    /// the first update after the one that made it.
    /// </summary>
    [Fact]
    public void NothingCompletesInTheCallOrTheUpdateThatMadeIt()
    {
        Tween.Sequence().WhenDone(() => Tween.After(0, Say("second"))).WhenDone(Say("first"));
        Assert.Empty(_heard);
        _runtime.Frame(0.05);
        Assert.Equal(["first"], _heard);
        _runtime.Frame(0.05);
        Assert.Equal(["first", "second"], _heard);
    }

    /// <summary>
    /// Frames last 0.05 s, so the loops of 0 and 0.01 s both end inside one frame. Each must still
    /// set its end value before reporting, giving 4 and then 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.01f)]
    [InlineData(0.5f)]
    public void AYoyoReportsBothEndsHoweverShortItIs(float seconds)
    {
        _thing.TweenX(4, seconds).Repeat(2, LoopStyle.Yoyo).EachLoop(() => _heard.Add($"{X}")).WhenDone(Say("done"));
        Run(1);
        Assert.Equal(["4", "0", "done"], _heard);
    }

    /// <summary>
    /// 3.1 / 0.03 = 103.33, so 103 loops are done and the value is a third of the way from 1 to 0.
    /// Time left over at the end of a loop must carry into the next, or the count falls behind. The
    /// second EachLoop joins the first, so loop 104 is counted and then ends the tween.
    /// </summary>
    [Fact]
    public void AnEndlessLoopKeepsItsBeatUntilItsOwnCallbackKillsIt()
    {
        var (value, loops) = (1f, 0);
        var tween = Tween.Value(() => value, v => value = v, 0, 0.03f).WithEase(Ease.Linear).RepeatForever().EachLoop(() => loops++);
        Run(3.1f);
        Assert.Equal(103, loops);
        Assert.Equal(2 / 3f, value, 0.001f);
        tween.EachLoop(tween.Kill);
        Run(1);
        Assert.Equal(104, loops);
    }

    /// <summary>
    /// The steps start at 0 (X and Y together), 0.4 (the wait) and 0.5 (the nested sequence), which
    /// ends at 0.7. "inserted" falls at 0.3, between the ends of X at 0.2 and Y at 0.4. At 0.6 the
    /// nested tween is halfway from 1 to 3, so X is 2.
    /// </summary>
    [Fact]
    public void ASequenceStartsEachStepWhereItWasPut()
    {
        Tween.Sequence()
            .Then(_thing.TweenX(1, 0.2f).WhenDone(Say("short")))
            .With(_thing.TweenY(1, 0.4f).WhenDone(Say("long")))
            .ThenWait(0.1f)
            .Then(Tween.Sequence().ThenCall(Say("nested")).Then(_thing.TweenX(3, 0.2f).WithEase(Ease.Linear)))
            .At(0.3f, Tween.After(0, Say("inserted")))
            .WhenDone(Say("done"));
        Run(0.6f);
        Assert.Equal(2, X, 0.001f);
        Run(0.1f);
        Assert.Equal(["short", "inserted", "long", "nested", "done"], _heard);
    }

    /// <summary>
    /// One pass takes 1 s: X goes 0 to 2, then 2 to 10. At 1.25 s a restart is at 0.25 of the pass,
    /// so X is 1; a yoyo is running back at 0.75, so X is 6. Reading the start again on a restart
    /// would begin at 10 and give 6. The call at the front sounds on forward passes, so 2.75 s of
    /// yoyo hears it twice.
    /// </summary>
    [Theory]
    [InlineData(LoopStyle.Restart, 1.25f, 1, 2)]
    [InlineData(LoopStyle.Yoyo, 1.25f, 6, 1)]
    [InlineData(LoopStyle.Yoyo, 1.75f, 1, 1)]
    [InlineData(LoopStyle.Yoyo, 2.75f, 6, 2)]
    public void ALoopingSequenceKeepsItsFirstStartValues(LoopStyle style, float seconds, float x, int calls)
    {
        Tween.Sequence()
            .ThenCall(Say("call"))
            .Then(_thing.TweenX(2, 0.5f).WithEase(Ease.Linear))
            .Then(_thing.TweenX(10, 0.5f).WithEase(Ease.Linear))
            .RepeatForever(style);
        Run(seconds);
        Assert.Equal(x, X, 0.001f);
        Assert.Equal(calls, _heard.Count);
    }

    /// <summary>
    /// Destroying the target ends the sequence without its "done", so code that waits for
    /// completion is not called.
    /// </summary>
    [Fact]
    public void OutlivesADeactivatedTargetAndEndsWithADestroyedOne()
    {
        var sequence = Tween.Sequence().Then(_thing.TweenX(1, 1).WithEase(Ease.Linear)).WhenDone(Say("done"));
        _thing.Object.SetActive(false);
        Run(0.5f);
        Assert.Equal(0.5f, X, 0.001f);
        _thing.Object.Destroy();
        Run(1);
        Assert.False(sequence.IsAlive);
        Assert.Empty(_heard);
    }

    /// <summary>
    /// With the scale at 0 just the unscaled timer finishes. The paused one uses up no time until
    /// it is resumed, and then needs its full 0.1 s, which still puts it ahead of the scaled 0.2 s.
    /// Killed tweens do not report.
    /// </summary>
    [Fact]
    public void PauseTimeScaleAndKillHoldBackOnlyTheirOwn()
    {
        var paused = Tween.AfterUnscaled(0.1f, Say("paused"));
        paused.Pause();
        Tween.After(0.2f, Say("scaled"));
        Tween.AfterUnscaled(0.1f, Say("unscaled"));
        _thing.TweenX(1, 0.1f).WhenDone(Say("killed"));
        _thing.KillTweens();
        Time.Scale = 0;
        Run(1);
        paused.Resume();
        Time.Scale = 1;
        Run(1);
        Assert.Equal(["unscaled", "paused", "scaled"], _heard);
    }

    /// <summary>
    /// The path is 3 + 1 = 4 long, so half the time covers 2 units, not one of its two segments.
    /// The jump from (3, 1) to (5, 1) peaks halfway, at x = 4 and y = 1 + 2 = 3.
    /// </summary>
    [Fact]
    public void PathsRunAtAnEvenSpeedAndJumpsArc()
    {
        _thing.TweenPath([Vector3.Zero, new(3, 0, 0), new(3, 1, 0)], 1).WithEase(Ease.Linear);
        Run(0.5f);
        Assert.Equal(2, X, 0.001f);
        Run(0.5f);
        _thing.TweenJump(new Vector3(5, 1, 0), 2, 1, 1);
        Run(0.5f);
        Assert.Equal(0, Vector3.Distance(new Vector3(4, 3, 0), _thing.Position), 0.001f);
        Run(0.5f);
        Assert.Equal(new Vector3(5, 1, 0), _thing.Position);
    }

    [Fact]
    public void AThrowingSetterIsLoggedOnceAndStopsNoOtherTween()
    {
        Tween.Value(() => 0f, _ => throw new InvalidOperationException(), 1, 1);
        Tween.After(0, Say("other"));
        Run(1);
        Assert.Equal(["other"], _heard);
        Assert.Single(_log);
        // Dispose asserts an empty log, so the expected entry has to go.
        _log.Clear();
    }

    [Fact]
    public void RunningTweensAllocateNothing()
    {
        Tween.Sequence().Then(_thing.TweenScale(2, 0.2f)).ThenCall(() => { }).RepeatForever(LoopStyle.Yoyo);
        // The first second takes in the one-time allocations of starting up, so that the ten
        // seconds measured next show the steady state.
        Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(10);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns an action that adds the word when it is called, not when Say is.
    /// </summary>
    private Action Say(string word) => () => _heard.Add(word);

    private void Run(float seconds)
    {
        // Rounding matters because a float quotient can fall just short of a whole number, and
        // truncating it would lose a frame.
        for (var i = 0; i < Maths.RoundToInt(seconds / 0.05f); i++)
        {
            _runtime.Frame(0.05);
        }
    }
}
