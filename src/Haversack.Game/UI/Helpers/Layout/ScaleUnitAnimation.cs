namespace QZLib.UI;

/// <summary>Pops its object in when it is enabled and pulses it when it is pressed, around the scale it was declared with.</summary>
public class ScaleUnitAnimation : Component, IPointerHandler
{
    private const float PopOvershoot = 0.1f;

    public bool isUseScaleOnEnable;
    public ScaleOnEnable scaleOnEnableData = new();
    public bool isUseScaleOnClick;
    public ScaleOnClick scaleOnClick = new();
    public bool isHasSoundClick;

    public void PlayAnimationOnEnable() => scaleOnEnableData.PlayAnimation(Transform);

    public virtual void OnPress()
    {
        if (isUseScaleOnClick)
        {
            scaleOnClick.PlayAnimation(Transform);
        }
    }

    protected override void OnCreated()
    {
        var scale = Transform.LocalScale.X;
        (scaleOnEnableData.startScale, scaleOnEnableData.baseScale, scaleOnEnableData.maxScale) = (0, scale, scale + PopOvershoot);
        (scaleOnClick.baseScale, scaleOnClick.maxScale) = (scale, scale + scaleOnClick.scaleValue);
    }

    protected override void OnEnabled()
    {
        if (isUseScaleOnEnable)
        {
            PlayAnimationOnEnable();
        }
    }
}
