namespace QZLib.UI;

/// <summary>Answers a press by scaling the object away from its size and back.</summary>
public abstract class PressEffect : Component, IPointerHandler
{
    public float scaleValue = 0.1f;
    public float scaleTime = 0.2f;
    public float easingTime = 0.05f;
    public Ease ease = Ease.Linear;

    /// <summary>The object's x scale when it is created, so that a press returns it to the size it was built at.</summary>
    public float baseScale;

    private TweenSequence? _btnSequence;

    public float maxScale => baseScale + scaleValue;

    public void OnPress()
    {
        _btnSequence?.Kill();
        _btnSequence = Transform.Pulse(maxScale, scaleTime, baseScale, easingTime, ease);
    }

    protected override void OnCreated() => baseScale = Transform.LocalScale.X;
}
