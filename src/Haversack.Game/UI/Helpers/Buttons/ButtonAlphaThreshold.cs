namespace QZLib.UI;

/// <summary>Lets presses through the transparent parts of a button's picture.</summary>
public sealed class ButtonAlphaThreshold : Component
{
    public required Image btnIm;
    public float threshold = 0.1f;

    protected override void OnFirstFrame() => btnIm.HitAlphaThreshold = threshold;
}
