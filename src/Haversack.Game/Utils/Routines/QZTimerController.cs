namespace QZLib;

/// <summary>Counts the started timers down.</summary>
public sealed class QZTimerController : MonoSingleton<QZTimerController>
{
    public const float StepCounter = 0.2f;

    private static readonly Wait _StepWait = Wait.Seconds(StepCounter);
    private static readonly RunStatic<long> NextId = new();

    private readonly List<QZTimer> _timers = [];
    private float _timeOnPause;

    public static long IncrementId
    {
        get => NextId.Value;
        set => NextId.Value = value;
    }

    /// <summary>Starts the timer, or restarts it from its full time when it is counting already.</summary>
    public void AddTimer(QZTimer timer)
    {
        if (_timers.Contains(timer))
        {
            timer.ResetTimer();
            Executors.StopIEnumerator(timer.timerCt);
        }
        else
        {
            _timers.Add(timer);
        }

        timer.timerCt = Executors.RunCoroutineWithReturn(IQZTimer(timer));
    }

    public void RemoveTimer(QZTimer timer) => _timers.Remove(timer);

    protected override void OnApplicationPaused(bool paused)
    {
        if (paused)
        {
            _timeOnPause = Time.RealTime;
            return;
        }

        foreach (var timer in _timers.Where(timer => !timer.isIgnorePauseTime))
        {
            timer.timeLeft -= Time.RealTime - _timeOnPause;
        }
    }

    private IEnumerator<Wait> IQZTimer(QZTimer timer)
    {
        while (timer.timeLeft > 0)
        {
            timer.running = true;
            yield return _StepWait;
            var thisRun = timer.timerCt;
            timer.timeLeft -= StepCounter;
            if (timer.isRunEveryStep)
            {
                timer.callBackRunEveryStep?.Invoke(timer.timeLeft);
            }

            // The step callback may have stopped or restarted the timer.
            if (!timer.running || timer.timerCt != thisRun)
            {
                yield break;
            }
        }

        timer.running = false;
        timer.completeCallback?.Invoke();

        // A timer that its own completion started again stays listed.
        if (!timer.running)
        {
            RemoveTimer(timer);
        }
    }
}
