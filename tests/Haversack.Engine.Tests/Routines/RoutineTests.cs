/*
 * Measures when routines resume by counting loop turns against simulated time. Repeat adds to
 * _steps before each yield, so after a start the count is one plus the resumptions. Tests start it
 * on _host and move the clock through _driver, whose initialiser comes first and so runs before
 * the host is staged.
 */
namespace Haversack.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly Driver _driver = new();
    private readonly Component _host = Stage.Add(new SceneObject("Host")).Add(new CanvasGroup());
    private int _steps;

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The driver runs 60 frames in a second. At scale 2 a frame is worth 1/30 s, so 0.25 s needs 8
    /// frames, and 60 / 8 gives 7 whole waits, not 8.
    /// </summary>
    [Theory]
    [InlineData("frame", 1, 60)]
    [InlineData("seconds", 1, 4)]
    [InlineData("seconds", 2, 7)]
    [InlineData("seconds", 0, 0)]
    [InlineData("real", 0, 4)]
    [InlineData("physics", 1, 50)]
    [InlineData("physics", 0, 0)]
    public void EachWaitFollowsItsOwnClock(string kind, float timeScale, int resumptionsInASecond)
    {
        Time.Scale = timeScale;
        _host.StartRoutine(Repeat(kind switch
        {
            "frame" => Wait.NextFrame,
            "seconds" => Wait.Seconds(0.25f),
            "real" => Wait.RealSeconds(0.25f),
            _ => Wait.PhysicsStep,
        }));
        Assert.Equal(1, _steps);

        _driver.Wait(1);

        Assert.Equal(1 + resumptionsInASecond, _steps);
    }

    [Fact]
    public void ARoutineOutlivesItsDisabledComponentButNotItsDeactivatedObject()
    {
        var routine = _host.StartRoutine(Repeat(Wait.NextFrame));
        _host.Enabled = false;
        _driver.Frame();
        _host.Object.SetActive(false);
        _host.Object.SetActive(true);
        _driver.Frames(3);

        Assert.Equal((2, false), (_steps, routine.IsRunning));
    }

    [Fact]
    public void AStalledFrameAdvancesTheGameByATenthOfASecond()
    {
        _driver.Runtime.Frame(5);

        Assert.Equal((0.1f, 5f), (Time.Now, Time.RealTime));
    }

    private IEnumerator<Wait> Repeat(Wait wait)
    {
        while (true)
        {
            _steps++;
            yield return wait;
        }
    }
}
