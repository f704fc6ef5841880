namespace Haversack.Testing;

/// <summary>Runs frames while another thread works, which takes real time whatever the manual clock says.</summary>
public static class BackgroundWork
{
    public static void FramesUntil(this Runtime run, Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => RunFrame(run, condition), TimeSpan.FromSeconds(60)), "The work never ended.");

    public static LoadHandle<T> Finish<T>(this Runtime run, LoadHandle<T> handle)
    {
        run.FramesUntil(() => handle.IsDone);
        return handle;
    }

    private static bool RunFrame(Runtime run, Func<bool> condition)
    {
        run.Frame(0.02);
        return condition();
    }
}
