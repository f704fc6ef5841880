namespace Haversack.Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Moves any value to <paramref name="end"/>. Add <see cref="TweenOptions.BoundTo"/> to end it with its owner.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float end, float seconds) => Value(get, set, end, seconds, float.Lerp);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Value(get, set, end, seconds, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Value(get, set, end, seconds, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color end, float seconds) => Value(get, set, end, seconds, Color.Lerp);

    public static TweenSequence Sequence() => new();

    /// <summary>A delayed call. Even with no delay it waits for the next tween update.</summary>
    public static Tween After(float seconds, Action call) => new IdleTween(seconds) { Completed = call };

    /// <summary>A delayed call that ignores the time scale.</summary>
    public static Tween AfterUnscaled(float seconds, Action call) => After(seconds, call).Unscaled();

    /// <summary>A tween of one property of a component. With static lambdas, the tween is the only allocation.</summary>
    internal static Tween Of<TTarget, TValue>(
        TTarget target,
        Func<TTarget, TValue> get,
        Action<TTarget, TValue> set,
        TValue end,
        float seconds,
        Func<TValue, TValue, float, TValue> mix)
        where TTarget : Component
        where TValue : struct => new PropertyTween<TTarget, TValue>(target, get, set, end, seconds, mix);

    private static PropertyTween<(Func<T> Get, Action<T> Set), T> Value<T>(
        Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix)
        where T : struct => new((get, set), static access => access.Get(), static (access, value) => access.Set(value), end, seconds, mix);
}
