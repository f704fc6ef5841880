/*
 * Tweens the canvas group's alpha over fadeTime, with both directions sharing one helper.
 */
namespace QZLib.UI;

/// <summary>Fades the view in and out.</summary>
public sealed class UIFadeAnimation : UIDefaultAnimation
{
    public float fadeTime = 0.25f;
    public required CanvasGroup canvasGroup;

    public override IAnimation OnStart() => Fade(BeginStart(), 0, 1);

    public override IAnimation OnReverse() => Fade(BeginReverse(), 1, 0);

    /// <summary>
    /// The run argument is evaluated first, so the old sequence is killed before alpha is set.
    /// </summary>
    private UIFadeAnimation Fade(TweenSequence run, float from, float to)
    {
        canvasGroup.Alpha = from;
        run.Then(canvasGroup.TweenAlpha(to, fadeTime));
        return this;
    }
}
