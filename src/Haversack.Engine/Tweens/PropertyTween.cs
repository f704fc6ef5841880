namespace Haversack.Engine.Tweens;

/// <summary>Moves one value from wherever it is when the tween begins to an end value.</summary>
internal sealed class PropertyTween<TOwner, TValue>(
    TOwner owner,
    Func<TOwner, TValue> get,
    Action<TOwner, TValue> set,
    TValue end,
    float seconds,
    Func<TValue, TValue, float, TValue> mix) : Tween(owner as Component, seconds, Ease.OutQuad)
    where TValue : struct
{
    private TValue _start;

    private protected override void Begin() => _start = get(owner);

    private protected override void Show(float share) => set(owner, share == 1 ? end : mix(_start, end, share));
}
