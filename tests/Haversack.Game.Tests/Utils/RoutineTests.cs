/*
 * Checks work that is put off to a later moment: waits started from a transform, actions queued by
 * another thread, and the countdown timer. The tests advance the clock themselves with Frames and
 * Seconds, so they can name the exact frame or remaining time.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class RoutineTests : FrameworkTest
{
    [Fact]
    public void WaitsFireOnTheirFrameAlthoughTheCallerIsGone()
    {
        var caller = Stage.Add(new SceneObject("Caller")).Transform;
        var fired = new List<string>();
        // The frame number is read when the callback runs, not when Note is called, so the list
        // records when and in what order the waits fired.
        Action Note(string name) => () => fired.Add($"{name} {Time.FrameCount}");

        caller.WaitNewFrame(Note("one"));
        caller.WaitEndOfFrame(Note("end"));
        caller.Wait2NewFrame(Note("two"));
        caller.TimeOut(Note("time"), 0.06f);
        caller.WaitUntil(() => Time.FrameCount >= 5, Note("until"));
        caller.WaitNewFrame(Note("stopped"), out var handle);
        Executors.StopIEnumerator(handle);
        caller.Object.Destroy();
        Frames(10);

        Assert.Equal(["one 1", "end 1", "two 2", "time 4", "until 5"], fired);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsInTheNextFrame()
    {
        Stage.Add(new SceneObject("Queue") { new ExecuteOnMainThread() });
        var ranOn = 0;
        var worker = new Thread(() =>
        {
            // The null entry has to be skipped without holding up the action behind it.
            ExecuteOnMainThread.RunOnMainThread.Enqueue(null);
            ExecuteOnMainThread.RunOnMainThread.Enqueue(() => ranOn = Environment.CurrentManagedThreadId);
        });
        worker.Start();
        // Joining first makes sure that both entries are queued before the frame runs.
        worker.Join();
        Frames(1);

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void ASecondTakesSixStepsInSinglePrecision()
    {
        var steps = new List<float>();
        var completions = new List<float>();
        var timer = new QZTimer(1).AddCallbackForEveryStep(steps.Add).AddCompleteEvent(() => completions.Add(Time.Now)).StartTimer();
        Seconds(2);

        // Five steps of 0.2 do not use up 1 in single precision: about 0.00000003 is left, which
        // rounds to 0 here but still calls for a sixth step, ending at 1.2 seconds.
        Assert.Equal([0.8f, 0.6f, 0.4f, 0.2f, 0, -0.2f], steps.Select(step => MathF.Round(step, 3)));
        Assert.Equal(1.2f, Assert.Single(completions), 0.001f);

        // A timer that has run out completes again at once when started, without a frame in
        // between.
        timer.StartTimer();
        Assert.Equal(2, completions.Count);
    }

    [Fact]
    public void StartingACountingTimerRestartsItAndStoppingItIsSilent()
    {
        var timer = new QZTimer(1).AddCompleteEvent(() => Assert.Fail("Completed.")).StartTimer();
        Seconds(0.6);
        timer.StartTimer();
        Seconds(0.4);
        timer.StopTimer();
        Seconds(2);

        // The second start went back to 1, and two steps of 0.2 leave 0.6; a timer that had merely
        // carried on would have none left.
        Assert.Equal(0.6f, timer.timeLeft, 0.001f);
        Assert.False(timer.running);
    }

    [Fact]
    public void ATimerStoppedInItsLastStepDoesNotComplete()
    {
        // The timer is shorter than one step, so the first callback, which stops it, comes in its
        // last step.
        var timer = new QZTimer(0.1f).AddCompleteEvent(() => Assert.Fail("Completed."));
        timer.AddCallbackForEveryStep(_ => timer.StopTimer()).StartTimer();
        Seconds(1);
    }

    [Fact]
    public void PausedTimeCountsUnlessTheTimerIgnoresIt()
    {
        var counting = new QZTimer(30, isIgnorePauseTime: false).StartTimer();
        var ignoring = new QZTimer(30, isIgnorePauseTime: true).StartTimer();
        Time.Scale = 0;
        Seconds(1);

        // At scale 0 the second before this takes nothing off, so the ten seconds away make the
        // whole difference: 30 - 10 = 20.
        Driver.Minimise(10);

        Assert.Equal((20f, 30f), (counting.timeLeft, ignoring.timeLeft));
    }
}
