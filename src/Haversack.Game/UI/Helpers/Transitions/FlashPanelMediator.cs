/*
 * OpenWithPredicate stores two callbacks and calls ShowFlash, which starts the routine IEFlash.
 * That sets the cover, runs the first callback, waits for the predicate and hands over to
 * RunFlash. RunFlash drives the material's progress from 0 to 1, hides the image and runs the
 * completion callback. With isUseFlash off, the same steps run without the material or the fade.
 */
namespace QZLib.UI;

/// <summary>Covers the screen while one view is swapped for another.</summary>
public sealed class FlashPanelMediator : MonoSingleton<FlashPanelMediator>
{
    public bool isUseFlash;
    public Material[] imMats = [];
    public required Image flashIm;
    public float timeFadeIn;

    private static readonly int _Progress = Material.PropertyId("_Progress");

    private Material? _currentMat;
    private TweenSequence? _seq;
    private Action? _callback;
    private Action? _completeCallback;

    /// <summary>
    /// Throws until ShowFlash has picked a material, which it does only when isUseFlash is set.
    /// </summary>
    private Material CurrentMat => _currentMat ?? throw new InvalidOperationException("No flash has been shown yet.");

    /// <summary>Calls <paramref name="callBack"/> under the cover, which lifts once the predicate holds.</summary>
    public static FlashPanelMediator OpenWithPredicate(Func<bool> predicate, Action? callBack, Action? completeCallBack)
    {
        (Ins._callback, Ins._completeCallback) = (callBack, completeCallBack);
        return Ins.ShowFlash(predicate);
    }

    public FlashPanelMediator ShowFlash(Func<bool> predicate)
    {
        Object.Show();
        if (isUseFlash)
        {
            flashIm.Show();
            flashIm.Material = _currentMat = imMats.GetRandom();
            // A lift still running from an earlier flash would push the progress of the new cover
            // and hide its image.
            _seq?.Kill();
        }

        StartRoutine(IEFlash(predicate));
        return this;
    }

    public void RunFlash()
    {
        // Without a flash there is nothing to lift, so completion is reported at once.
        if (!isUseFlash)
        {
            _completeCallback?.Invoke();
            flashIm.Hide();
            return;
        }

        flashIm.Show();
        _seq?.Kill();
        SetMatProgress(0);
        _seq = Tween.Sequence().Then(DoMatProgress(1, timeFadeIn)).WhenDone(() =>
        {
            flashIm.Hide();
            _completeCallback?.Invoke();
        });
    }

    public void SetMatProgress(float v) => CurrentMat.SetFloat(_Progress, v);

    /// <summary>
    /// The getter reads the progress from the material itself, so RunFlash sets it to 0 before it
    /// builds this tween.
    /// </summary>
    public Tween DoMatProgress(float destination, float duration) =>
        Tween.Value(() => CurrentMat.GetFloat(_Progress), SetMatProgress, destination, duration).WithEase(Ease.Linear);

    protected override void OnDisabled() => _seq?.Kill();

    private IEnumerator<Wait> IEFlash(Func<bool> predicate)
    {
        if (isUseFlash)
        {
            SetMatProgress(0);
            yield return Wait.NextFrame;
        }

        // The callback comes two frames after the start with a flash and one without, which leaves
        // the cover a frame to be drawn before the views are swapped.
        yield return Wait.NextFrame;
        _callback?.Invoke();
        yield return Wait.Until(predicate);
        RunFlash();
    }
}
