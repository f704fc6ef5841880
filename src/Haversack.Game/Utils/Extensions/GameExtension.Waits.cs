/*
 * Runs a callback after a frame, a delay or a condition. The public methods build an iterator and
 * hand it to Executors, which advances it; most iterators come from After, which yields one wait
 * and then calls back. The component only gives the call its extension syntax and is not read.
 */
namespace QZLib;

// Executors hosts every wait, so the callback runs even when the component that asked for it is gone.
public static partial class GameExtension
{
    public static void WaitNewFrame(this Component obj, Action? callback) => Executors.RunCoroutineWithoutReturn(IEWaitNewFrame(callback));

    /// <summary>
    /// Hands out the routine, so the caller keeps a reference to this particular wait.
    /// </summary>
    public static void WaitNewFrame(this Component obj, Action? callback, out Routine handle) =>
        handle = Executors.RunCoroutineWithReturn(IEWaitNewFrame(callback));

    public static void Wait2NewFrame(this Component obj, Action? callback) =>
        Executors.RunCoroutineWithoutReturn(IEWait2NewFrame(callback));

    /// <summary>Waits one frame, like <see cref="WaitNewFrame(Component, Action)"/>.</summary>
    public static void WaitEndOfFrame(this Component obj, Action? callback) =>
        Executors.RunCoroutineWithoutReturn(IEWaitEndOfFrame(callback));

    public static void TimeOut(this Component obj, Action? callback, float time) =>
        Executors.RunCoroutineWithoutReturn(IETimeOut(callback, time));

    /// <summary>
    /// Needs no component, so code outside the scene objects can call it too; the extension
    /// overload below forwards here.
    /// </summary>
    public static void WaitUntil(Func<bool> predicate, Action? callback) =>
        Executors.RunCoroutineWithoutReturn(IEWaitUntil(predicate, callback));

    public static void WaitUntil(this Component obj, Func<bool> predicate, Action? callback) => WaitUntil(predicate, callback);

    private static IEnumerator<Wait> IEWaitNewFrame(Action? callback) => After(Wait.NextFrame, callback);

    private static IEnumerator<Wait> IEWait2NewFrame(Action? callback)
    {
        // Each yield hands control back for one frame, so the callback comes on the second frame.
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        callback?.Invoke();
    }

    private static IEnumerator<Wait> IEWaitEndOfFrame(Action? callback) => IEWaitNewFrame(callback);

    private static IEnumerator<Wait> IETimeOut(Action? callback, float time) => After(Wait.Seconds(time), callback);

    private static IEnumerator<Wait> IEWaitUntil(Func<bool> predicate, Action? callback) => After(Wait.Until(predicate), callback);

    /// <summary>
    /// As an iterator, it runs nothing until it is first advanced. A null callback is allowed: the
    /// wait still takes place and then ends quietly.
    /// </summary>
    private static IEnumerator<Wait> After(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
