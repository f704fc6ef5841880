namespace Haversack.Engine.Animation;

/// <summary>
/// A value over the time 0 to 1. It flows through its keys without overshooting them, holds before the first and after the last,
/// and jumps where two keys share a time.
/// </summary>
public sealed class Curve
{
    private readonly Key[] _keys;
    private readonly float[] _slopes;

    public Curve(params Key[] keys)
    {
        if (keys.Length == 0 || keys.Any(key => key.Time is < 0 or > 1) || keys.Zip(keys.Skip(1)).Any(p => p.First.Time > p.Second.Time))
        {
            throw new ArgumentException("A curve needs keys with rising times from 0 to 1.", nameof(keys));
        }

        _keys = [.. keys];
        _slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>A curve through values spread evenly from time 0 to time 1.</summary>
    public static Curve Even(params double[] values) =>
        new([.. values.Select((value, i) => new Key((float)i / Math.Max(1, values.Length - 1), (float)value))]);

    public float At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(0, next - 1)].Value;
        }

        var from = _keys[next - 1];
        var to = _keys[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease)
        {
            return float.Lerp(from.Value, to.Value, ease.At(t));
        }

        var bend = t * (1 - t) * (((1 - t) * _slopes[next - 1]) - (t * _slopes[next]));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + (span * bend);
    }

    // The harmonic mean of the two neighbouring slopes never overshoots. A curve that ends as it began is smooth across the seam.
    private float SlopeAt(int index)
    {
        var last = _keys.Length - 1;
        var isClosed = _keys[0].Time == 0 && _keys[last].Time == 1 && _keys[0].Value == _keys[last].Value;
        if (!isClosed && (index == 0 || index == last))
        {
            return 0;
        }

        var before = SlopeInto(index == 0 ? last : index);
        var after = SlopeInto(index == last ? 1 : index + 1);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float SlopeInto(int index)
    {
        var span = _keys[index].Time - _keys[index - 1].Time;
        return span > 0 ? (_keys[index].Value - _keys[index - 1].Value) / span : 0;
    }
}
