namespace QZLib.UI;

/// <summary>Pops a transform in: from nothing to a little too large, and back to its size.</summary>
public sealed class ScaleOnEnable
{
    private const float SettleSeconds = 0.1f;

    public float startScale;
    public float maxScale;
    public float baseScale;
    public float scaleTime = 0.2f;
    public Ease ease = Ease.Linear;

    private TweenSequence? _sequence;

    public void PlayAnimation(Transform t)
    {
        _sequence?.Kill();
        t.LocalScale = new Vector3(startScale);
        _sequence = t.Pulse(maxScale, scaleTime, baseScale, SettleSeconds, ease);
    }
}
