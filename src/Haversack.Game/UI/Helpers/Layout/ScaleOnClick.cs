/*
 * Kills the running pulse and resets the scale before starting the next, so quick repeats do not
 * build up. baseScale and maxScale start at zero and must be set before PlayAnimation.
 */
namespace QZLib.UI;

/// <summary>Pulses a transform, always starting from its own size.</summary>
public sealed class ScaleOnClick
{
    public float scaleValue = 0.2f;
    public float scaleTime = 0.2f;
    public float baseScale;
    public float maxScale;
    public float easingTime = 0.1f;
    public Ease ease = Ease.Linear;

    private TweenSequence? _btnSequence;

    public void PlayAnimation(Transform t)
    {
        _btnSequence?.Kill();
        t.LocalScale = new Vector3(baseScale);
        _btnSequence = t.Pulse(maxScale, scaleTime, baseScale, easingTime, ease);
    }
}
