/*
 * Each method hands Tween.Of a getter, a setter and a mixing function for one property. The tween
 * adds itself to the runner as it is made, so no call is needed to start it. The start value is
 * read after any delay, when play begins, and the ease is OutQuad unless WithEase changes it.
 */
namespace Haversack.Engine.Tweens;

/// <summary>Tweens of colours, fades and fills.</summary>
public static class AppearanceTweens
{
    public static Tween TweenColor(this Renderer target, Color end, float seconds) =>
        Tween.Of(target, static t => t.Color, static (t, v) => t.Color = v, end, seconds, Color.Lerp);

    public static Tween TweenAlpha(this Renderer target, float end, float seconds) =>
        Tween.Of(target, static t => t.Alpha, static (t, v) => t.Alpha = v, end, seconds, float.Lerp);

    public static Tween TweenAlpha(this CanvasGroup target, float end, float seconds) =>
        Tween.Of(target, static t => t.Alpha, static (t, v) => t.Alpha = v, end, seconds, float.Lerp);

    public static Tween TweenFill(this Image target, float end, float seconds) =>
        Tween.Of(target, static t => t.FillAmount, static (t, v) => t.FillAmount = v, end, seconds, float.Lerp);

    public static Tween TweenValue(this Slider target, float end, float seconds) =>
        Tween.Of(target, static t => t.Value, static (t, v) => t.Value = v, end, seconds, float.Lerp);
}
