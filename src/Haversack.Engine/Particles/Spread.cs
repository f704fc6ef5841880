namespace Haversack.Engine.Particles;

/// <summary>The range from which each particle draws a value, written <c>(min, max)</c> or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(double value) => new((float)value, (float)value);

    public static implicit operator Spread((double Min, double Max) range) => new((float)range.Min, (float)range.Max);
}
