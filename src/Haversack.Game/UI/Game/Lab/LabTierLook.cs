namespace Haversack.Game.UI;

/// <summary>A graphic whose look follows a lab tier. It changes in a blink: a fade out and back that takes no time.</summary>
public abstract class LabTierLook : Component
{
    protected LabType _currentLabType;

    private Tween? _myTween;

    protected abstract Graphic Target { get; }

    public void Init(LabType labType) => EffectChange(labType);

    public virtual void EffectChange(LabType labType)
    {
        _myTween?.Kill();

        // Noted before the fade, so that a graphic hidden meanwhile keeps the new tier and not the old one.
        _currentLabType = labType;
        _myTween = Target.TweenAlpha(0, 0).WithEase(Ease.Linear).Repeat(2, LoopStyle.Yoyo).EachLoop(Apply).WhenDone(Finish);
    }

    protected T ByTier<T>(T basic, T expert, T master) => _currentLabType switch
    {
        LabType.Basic => basic,
        LabType.Expert => expert,
        LabType.Master => master,
        _ => throw new ArgumentOutOfRangeException(nameof(_currentLabType), _currentLabType, "The lab has no such tier."),
    };

    protected abstract void Apply();

    protected abstract void Finish();

    protected override void OnDisabled()
    {
        _myTween?.Kill();
        Apply();
    }
}
