namespace Haversack.Engine;

/// <summary>The run's one source of randomness, seeded by its settings.</summary>
public static class Chance
{
    private static readonly RunStatic<Random> Source = new(() => new Random(Runtime.Current.Settings.Seed));

    /// <summary>A uniform draw from 0 to 1. It is never exactly 0, so that a chance of 0 never comes true.</summary>
    public static float Value => (float)(1 - Source.Value.NextDouble());

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>A uniform draw between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * (float)Source.Value.NextDouble());

    /// <summary>A uniform whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Value.Next(min, max);

    /// <summary>A general-purpose generator of its own, seeded from this source.</summary>
    public static Random NewGenerator() => new(Source.Value.Next());
}
