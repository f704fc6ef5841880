namespace QZLib;

/// <summary>A countdown in steps of <see cref="QZTimerController.StepCounter"/> seconds of game time.</summary>
public sealed class QZTimer(float timeDelay, bool isIgnorePauseTime = false)
{
    public readonly long id = QZTimerController.IncrementId++;

    /// <summary>When false, the time that the application spends paused counts too.</summary>
    public bool isIgnorePauseTime = isIgnorePauseTime;
    public bool running;
    public Routine? timerCt;
    public float countTime = timeDelay;
    public float timeLeft = timeDelay;
    public Action? completeCallback;
    public bool isRunEveryStep;
    public Action<float>? callBackRunEveryStep;

    public QZTimer AddCompleteEvent(Action callback)
    {
        completeCallback = callback;
        return this;
    }

    public QZTimer AddCallbackForEveryStep(Action<float> callback)
    {
        callBackRunEveryStep = callback;
        isRunEveryStep = true;
        return this;
    }

    public QZTimer StartTimer()
    {
        QZTimerController.Ins.AddTimer(this);
        return this;
    }

    public void StopTimer()
    {
        Executors.StopIEnumerator(timerCt);
        running = false;
        QZTimerController.Ins.RemoveTimer(this);
    }

    public void ResetTimer() => timeLeft = countTime;
}
