/*
 * Spinners list themselves while enabled, so RemoveOtherLoading can reach them from outside.
 * OpenLoading fades one in and starts its rotation, plus a timer if it should close by itself. The
 * timer and outside callers both end in RemoveLoading, which fades the spinner and then returns it
 * to the pool. Disabling it stops the routines and takes it off the list.
 */
namespace QZLib.UI;

/// <summary>A pooled spinner that fades in, and fades out when it is removed or its time is up.</summary>
public sealed class LoadingItem : Component
{
    private const float FadeSeconds = 0.2f;

    public required RectTransform rotateGo;
    public required CanvasGroup group;
    public float rotateSpeed = 200;
    public float timeAutoStop = 5;

    private static readonly RunStatic<List<LoadingItem>> _Instances = new(() => []);

    private Routine? _timerCt;
    private Routine? _rotateCt;
    private Tween? _fadeTween;
    private bool _isAutoClose;
    private bool _isLeaving;

    public static void RemoveOtherLoading()
    {
        // Runs backwards so that an item leaving the list during the loop does not shift those
        // still to come.
        for (var i = _Instances.Value.Count - 1; i >= 0; i--)
        {
            _Instances.Value[i].RemoveLoading();
        }
    }

    public void OpenLoading(bool isAutoClose)
    {
        Object.Show();
        group.Alpha = 0;
        (_isAutoClose, _isLeaving) = (isAutoClose, false);
        // A fade left from an earlier use would work against the new one.
        _fadeTween?.Kill();
        _fadeTween = group.TweenAlpha(1, FadeSeconds);
        // OnEnabled may have started the routines with the _isAutoClose of the last use, so they
        // start again with the value just set.
        StartRoutines();
    }

    public void RemoveLoading()
    {
        // A second fade would end later, and take the spinner away again after the pool has handed it out.
        if (!_isLeaving)
        {
            _isLeaving = true;
            _fadeTween = group.TweenAlpha(0, FadeSeconds).WhenDone(() => QZPool.DeSpawn(Object));
        }
    }

    public void RemoveCoroutine()
    {
        _rotateCt?.Stop();
        _timerCt?.Stop();
        rotateGo.LocalRotation = Quaternion.Identity;
    }

    protected override void OnEnabled()
    {
        StartRoutines();
        _Instances.Value.Add(this);
    }

    protected override void OnDisabled()
    {
        RemoveCoroutine();
        _Instances.Value.Remove(this);
    }

    private void StartRoutines()
    {
        // Called both on enabling and on opening; without this stop two rotations would add up and
        // double the speed.
        RemoveCoroutine();
        _timerCt = _isAutoClose ? StartRoutine(ITimer()) : null;
        _rotateCt = StartRoutine(IRotate());
    }

    private IEnumerator<Wait> IRotate()
    {
        while (true)
        {
            // Scaled by frame time, so the speed does not depend on the frame rate: at 200, a
            // frame of 0.02 seconds adds 4.
            rotateGo.LocalAngle += rotateSpeed * Time.Delta;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ITimer()
    {
        yield return Wait.Seconds(timeAutoStop);
        RemoveLoading();
    }
}
