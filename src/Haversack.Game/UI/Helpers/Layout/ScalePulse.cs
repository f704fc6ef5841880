namespace QZLib.UI;

/// <summary>The movement that press effects and pop-ins share.</summary>
internal static class ScalePulse
{
    public static TweenSequence Pulse(this Transform target, float peak, float riseSeconds, float rest, float settleSeconds, Ease ease) =>
        Tween.Sequence()
            .Then(target.TweenScale(peak, riseSeconds).WithEase(ease))
            .Then(target.TweenScale(rest, settleSeconds).WithEase(ease));
}
