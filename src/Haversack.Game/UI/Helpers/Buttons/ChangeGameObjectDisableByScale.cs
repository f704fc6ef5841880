namespace QZLib.UI;

/// <summary>Grows an object when selected, and makes it vanish when not.</summary>
public sealed class ChangeGameObjectDisableByScale : BaseSelectView
{
    public required Transform changeGoTrs;

    private Tween? _scaleTween;

    public override void ChangeSelect(bool isSelected)
    {
        IsSelected = isSelected;
        _scaleTween?.Kill();
        if (isSelected)
        {
            _scaleTween = changeGoTrs.TweenScale(1, 0.2f);
        }
        else
        {
            changeGoTrs.LocalScale = Vector3.Zero;
        }
    }
}
