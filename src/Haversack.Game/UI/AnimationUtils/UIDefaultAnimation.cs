namespace QZLib.UI;

/// <summary>An animation that shows nothing and completes on the next update; the base of the tweened ones.</summary>
public class UIDefaultAnimation : ViewAnimation
{
    private TweenSequence? mainSequence;

    public void Play() => OnStart();

    public override IAnimation OnStart()
    {
        BeginStart().WhenDone(() => UIManager.Ins.HidePanelFadeWhenChangeScreen());
        return this;
    }

    public override IAnimation OnReverse()
    {
        BeginReverse();
        return this;
    }

    public override IAnimation OnStop()
    {
        mainSequence?.Pause();
        return this;
    }

    /// <summary>Replaces the running sequence with an empty one for the subclass to fill.</summary>
    protected TweenSequence BeginStart() => Begin(CompleteStart);

    /// <inheritdoc cref="BeginStart"/>
    protected TweenSequence BeginReverse() => Begin(CompleteReverse);

    private TweenSequence Begin(Action complete)
    {
        mainSequence?.Kill();
        return mainSequence = Tween.Sequence().BoundTo(this).WhenDone(complete);
    }
}
