/*
 * Create resets the parts and clears the callbacks, the Set methods fill them in, and one of the
 * two Start methods runs the show. The short run is a single sequence; the long run is a routine
 * that plays a closing sequence, waits for the predicate and plays an opening one. Both pass
 * through Begin, which stops whatever still runs, and both end in Finish. Callbacks given before
 * Create are lost, so it has to come first.
 */
namespace QZLib.UI;

/// <summary>Two doors close, their lock turns and its light goes out; then all of it is undone.</summary>
public sealed class LoadingAnimation : Component
{
    private const float LockedAngle = 90;

    public required RectTransform leftTrs;
    public required RectTransform rightTrs;
    public required RectTransform middleCircleTrs;
    public required Image clockCircleIm;
    public required Image middleLightIm;
    /// <summary>
    /// Left door's x when open; the right door uses the negated value. At -960 the doors stand at
    /// -960 and 960, and both close to 0.
    /// </summary>
    public float doorStartPos = -960;
    public required float timeMoveDoor;
    public required float timeRotateCircle;
    public required float timeClockFillAmount;
    public required float timeFading;
    public required float timeDelayWaitOnRotateComplete;
    public float timeWait1 = 0.1f;

    private Action? _onStartShow;
    private Action? _onHiddenScreen;
    private Action? _onStartHideLoading;
    private Action? _onCompleteLoading;
    /// <summary>
    /// Holds at once by default, so a long run without SetFuncComplete opens as soon as it has
    /// closed.
    /// </summary>
    private Func<bool> _funcLoadingComplete = () => true;
    private TweenSequence? _closeSeq;
    private TweenSequence? _openSeq;
    private Routine? _showCt;

    public LoadingAnimation Create()
    {
        // Only the callbacks are cleared; the predicate of SetFuncComplete stays until it is set
        // again.
        _onStartShow = _onHiddenScreen = _onStartHideLoading = _onCompleteLoading = null;
        ResetDoors();
        ResetLight();
        return this;
    }

    public LoadingAnimation SetFuncComplete(Func<bool> isComplete) => Set(out _funcLoadingComplete, isComplete);

    public LoadingAnimation SetStartShowCallBack(Action? cb) => Set(out _onStartShow, cb);

    public LoadingAnimation SetOnHideScreenCallBack(Action? cb) => Set(out _onHiddenScreen, cb);

    public LoadingAnimation SetStartHideLoadingCallBack(Action? cb) => Set(out _onStartHideLoading, cb);

    public LoadingAnimation SetCompleteLoadingCallBack(Action? cb) => Set(out _onCompleteLoading, cb);

    /// <summary>Closes and opens in one run, without waiting for anything.</summary>
    public void StartShowShortTime()
    {
        Begin();
        // Each callback is looked up when its step is reached, not when the sequence is built. The
        // hidden-screen callback comes right after the doors meet, before the lock turns. On the
        // way back, light and lock run together.
        _openSeq = Tween.Sequence()
            .ThenCall(() => _onStartShow?.Invoke())
            .Then(DoorClose())
            .ThenCall(() => _onHiddenScreen?.Invoke())
            .Then(CircleClose())
            .Then(LightOff())
            .ThenWait(timeDelayWaitOnRotateComplete)
            .Then(LightOn())
            .With(CircleOpen())
            .ThenCall(() => _onStartHideLoading?.Invoke())
            .Then(DoorOpen())
            .WhenDone(Finish);
    }

    /// <summary>Stays closed until the predicate of <see cref="SetFuncComplete"/> holds.</summary>
    public void StartShowLongTime()
    {
        Begin();
        // The routine runs on Executors and not on this component, so the handle is kept for Close
        // and Begin to stop it.
        _showCt = Executors.RunCoroutineWithReturn(IEShowLongTime());
    }

    public void Close()
    {
        // Stopping a long run here skips its Finish, so the completion callback is not called.
        Executors.StopIEnumerator(_showCt);
        Object.Hide();
    }

    private IEnumerator<Wait> IEShowLongTime()
    {
        // Here the hidden-screen callback waits until the lock has turned too, unlike in the short
        // run.
        _closeSeq = Tween.Sequence()
            .ThenCall(() => _onStartShow?.Invoke())
            .Then(DoorClose())
            .ThenWait(timeWait1)
            .Then(CircleClose())
            .ThenWait(timeWait1)
            .ThenCall(() => _onHiddenScreen?.Invoke())
            .Then(LightOff());
        yield return _closeSeq.UntilEnded;
        // The predicate is first asked after the light is out, so even a load that is already done
        // gets the full closing movement.
        yield return Wait.Until(_funcLoadingComplete);

        _openSeq = Tween.Sequence()
            .Then(LightOn())
            .ThenWait(timeWait1)
            .Then(CircleOpen())
            .ThenWait(timeWait1)
            .ThenCall(() => _onStartHideLoading?.Invoke())
            .Then(DoorOpen());
        yield return _openSeq.UntilEnded;
        Finish();
    }

    private void Begin()
    {
        Object.Show();
        // The routine stops before the sequences it waits on are killed, so it cannot go on to its
        // next step and start an opening. The resets come last, when no tween is left to move the
        // parts again.
        Executors.StopIEnumerator(_showCt);
        _openSeq?.Kill();
        _closeSeq?.Kill();
        ResetDoors();
        ResetLight();
    }

    private void Finish()
    {
        // The callback runs while the object is still shown.
        _onCompleteLoading?.Invoke();
        Object.Hide();
    }

    private void ResetDoors()
    {
        leftTrs.ChangeAnchorX(doorStartPos);
        rightTrs.ChangeAnchorX(-doorStartPos);
        middleCircleTrs.LocalAngle = 0;
    }

    private void ResetLight() => (clockCircleIm.FillAmount, middleLightIm.Alpha) = (1, 1);

    private TweenSequence DoorClose() => MoveDoors(0);

    private TweenSequence DoorOpen() => MoveDoors(doorStartPos);

    /// <summary>
    /// The doors mirror each other: the right one gets the negated position over the same time.
    /// </summary>
    private TweenSequence MoveDoors(float left) =>
        Tween.Sequence().Then(leftTrs.TweenAnchoredX(left, timeMoveDoor)).With(rightTrs.TweenAnchoredX(-left, timeMoveDoor));

    private Tween CircleClose() => middleCircleTrs.TweenAngle(LockedAngle, timeRotateCircle);

    private Tween CircleOpen() => middleCircleTrs.TweenAngle(0, timeRotateCircle);

    /// <summary>
    /// The ring drains before the light fades; LightOn does the reverse, in reverse order.
    /// </summary>
    private TweenSequence LightOff() =>
        Tween.Sequence().Then(clockCircleIm.TweenFill(0, timeClockFillAmount)).Then(middleLightIm.TweenAlpha(0, timeFading));

    private TweenSequence LightOn() =>
        Tween.Sequence().Then(middleLightIm.TweenAlpha(1, timeFading)).Then(clockCircleIm.TweenFill(1, timeClockFillAmount));

    /// <summary>
    /// The out parameter writes straight into the caller's field, so each setter stays a single
    /// chainable expression.
    /// </summary>
    private LoadingAnimation Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
