/*
 * Poses the content's scale and alpha, then fills the base class's fresh sequence with scale steps
 * and a fade.
 */
namespace QZLib.UI;

/// <summary>Pops the content in, a little past its size and back, while the view fades in.</summary>
public sealed class UIScaleAnimation : UIBaseAnimation
{
    public float startSize = 0.7f;
    public float middleSize = 1.05f;
    public float endSize = 1;
    public float firstTime = 0.2f;
    public float secondTime = 0.1f;

    public override IAnimation OnStart()
    {
        Pose(startSize, alpha: 0);
        // By default the scale goes from 0.7 to 1.05 in 0.2 s, then to 1 in 0.1 s.
        BeginStart()
            .Then(content.TweenScale(middleSize, firstTime))
            .With(canvasGroup.TweenAlpha(1, firstTime))
            .Then(content.TweenScale(endSize, secondTime));
        return this;
    }

    public override IAnimation OnReverse()
    {
        Pose(endSize, alpha: 1);
        // Closing swells from 1 to 1.05, then shrinks to 0.8 while fading, so it ends slightly
        // larger than the opening began.
        BeginReverse()
            .Then(content.TweenScale(middleSize, secondTime))
            .Then(content.TweenScale(startSize + 0.1f, firstTime))
            .With(canvasGroup.TweenAlpha(0, firstTime));
        return this;
    }

    private void Pose(float size, float alpha)
    {
        content.LocalScale = new Vector3(size);
        canvasGroup.Alpha = alpha;
    }
}
