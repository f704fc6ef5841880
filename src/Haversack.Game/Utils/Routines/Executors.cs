namespace QZLib;

/// <summary>Hosts routines for code that is no component, or that must outlive its own. They end with the scene.</summary>
public sealed class Executors : MonoSingleton<Executors>
{
    private readonly List<Routine> _savedCoroutines = [];

    public static Routine RunCoroutineWithReturn(IEnumerator<Wait> routine) => Ins._RunCoroutineWithReturn(routine);

    public static void RunCoroutineWithoutReturn(IEnumerator<Wait> routine) => Ins._RunCoroutineWithoutReturn(routine);

    public static void StopIEnumerator(Routine? handle) => Ins._StopIEnumerator(handle);

    public Routine _RunCoroutineWithReturn(IEnumerator<Wait> routine)
    {
        _savedCoroutines.RemoveAll(static saved => !saved.IsRunning);
        var handle = StartRoutine(routine);
        _savedCoroutines.Add(handle);
        return handle;
    }

    public void _RunCoroutineWithoutReturn(IEnumerator<Wait> routine) => StartRoutine(routine);

    /// <summary>Stops a routine that was started here with a handle; any other handle is ignored.</summary>
    public void _StopIEnumerator(Routine? handle)
    {
        if (handle is not null && _savedCoroutines.Remove(handle))
        {
            handle.Stop();
        }
    }

    public void _StopAll() => StopAllRoutines();
}
