namespace Haversack.Engine.Animation;

/// <summary>A <see cref="Key"/> for two axes at once, written <c>(time, x, y)</c> or <c>(time, x, y, ease)</c>.</summary>
public readonly record struct PairKey(Key X, Key Y)
{
    public static implicit operator PairKey((double Time, double X, double Y) key) => new((key.Time, key.X), (key.Time, key.Y));

    public static implicit operator PairKey((double Time, double X, double Y, Ease Arrival) key) =>
        new((key.Time, key.X, key.Arrival), (key.Time, key.Y, key.Arrival));
}
