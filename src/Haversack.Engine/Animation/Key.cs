namespace Haversack.Engine.Animation;

/// <summary>
/// A key frame, written <c>(time, value)</c> with the time as a share of the clip. The curve flows smoothly through it,
/// unless <c>(time, value, ease)</c> says how to arrive.
/// </summary>
public readonly record struct Key(float Time, float Value, Ease? Arrival = null)
{
    public static implicit operator Key((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Key((double Time, double Value, Ease Arrival) key) =>
        new((float)key.Time, (float)key.Value, key.Arrival);
}
