namespace Haversack.Engine.Tweens;

/// <summary>The options of a new tween. Each returns the tween as the type it was, so that they chain on sequences too.</summary>
public static class TweenOptions
{
    public static T WithEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits once, before the first loop and before the start value is read.</summary>
    public static T WithDelay<T>(this T tween, float seconds)
        where T : Tween
    {
        tween.Delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times in all. There and back is two loops of <see cref="LoopStyle.Yoyo"/>.</summary>
    public static T Repeat<T>(this T tween, int loops, LoopStyle style = LoopStyle.Restart)
        where T : Tween
    {
        tween.Loops = Math.Max(1, loops);
        tween.LoopStyle = style;
        return tween;
    }

    public static T RepeatForever<T>(this T tween, LoopStyle style = LoopStyle.Restart)
        where T : Tween
    {
        tween.Loops = Tween.Endless;
        tween.LoopStyle = style;
        return tween;
    }

    /// <summary>Ignores the time scale. A step follows its sequence's clock instead.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true)
        where T : Tween
    {
        tween.IsUnscaled = unscaled;
        return tween;
    }

    /// <summary>Names the target: the tween ends when that is destroyed, and <see cref="KillTweens"/> finds it.</summary>
    public static T BoundTo<T>(this T tween, Component target)
        where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>Adds a callback for after each change of the value.</summary>
    public static T EachUpdate<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    /// <summary>Adds a callback for the end of every loop, the last one included.</summary>
    public static T EachLoop<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.LoopEnded += callback;
        return tween;
    }

    /// <summary>Adds a callback for the completion. A killed tween never completes.</summary>
    public static T WhenDone<T>(this T tween, Action callback)
        where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }

    /// <summary>Kills every tween of this target, except the steps of sequences.</summary>
    public static void KillTweens(this Component target) => TweenRunner.KillAllOf(target);
}
