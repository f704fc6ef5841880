namespace QZLib;

/// <summary>Each time it is enabled, fades an image out from its first colour and then hides its own object.</summary>
public sealed class AutoDisableObjectWithFade : Component
{
    public required float showTime;
    public required Image panel;

    private Tween? _myTween;
    private Color _myColor;

    protected override void OnCreated() => _myColor = panel.Color;

    protected override void OnEnabled()
    {
        _myTween?.Kill();
        panel.Color = _myColor;
        _myTween = panel.TweenAlpha(0, showTime).WithEase(Ease.InBack).WhenDone(this.Hide);
    }

    protected override void OnDisabled() => _myTween?.Kill();
}
