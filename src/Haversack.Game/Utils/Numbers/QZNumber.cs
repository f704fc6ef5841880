namespace QZLib;

/// <summary>An amount of any size: <see cref="currentValue"/> × 1000^<see cref="hsIndex"/>.</summary>
public partial struct QZNumber
{
    public const int STEP_VALUE = 1000;

    private const float RoundingScale = 1e9f;

    /// <summary>What a few single-precision operations may be off by.</summary>
    private const float RelativeError = 5e-7f;

    public float currentValue;
    public int hsIndex;

    public QZNumber(float v)
    {
        currentValue = v;
        RoundValue();
    }

    public QZNumber(double v)
    {
        v = double.IsNaN(v) ? 0 : Math.Clamp(v, double.MinValue, double.MaxValue);
        while (Math.Abs(v) >= STEP_VALUE)
        {
            v /= STEP_VALUE;
            hsIndex++;
        }

        currentValue = (float)v;
    }

    /// <summary>Takes both fields as they are, without normalising.</summary>
    public QZNumber(float v, int i)
    {
        currentValue = v;
        hsIndex = i;
    }

    public static QZNumber Zero => new(0, 0);

    public static QZNumber One => new(1, 0);

    public static QZNumber NegativeOne => new(-1, 0);

    public static QZNumber operator +(QZNumber n, QZNumber m)
    {
        var index = Math.Max(n.hsIndex, m.hsIndex);
        var (a, b) = (n.MantissaAt(index), m.MantissaAt(index));
        if (index == 1)
        {
            // Thousandths are inexact in a float: unchecked, 1005 - 1000 is 4.999995, which shows as 4 and cannot pay 5.
            var units = (a + b) * STEP_VALUE;
            var error = MathF.Max(MathF.Abs(a), MathF.Abs(b)) * STEP_VALUE * RelativeError;
            if (MathF.Abs(units - MathF.Round(units)) <= error)
            {
                return new QZNumber(MathF.Round(units));
            }
        }

        return Normalised(a + b, index);
    }

    public static QZNumber operator -(QZNumber n, QZNumber m) => n + new QZNumber(-m.currentValue, m.hsIndex);

    public static QZNumber operator +(QZNumber n, float v) => n + new QZNumber(v);

    public static QZNumber operator -(QZNumber n, float v) => n - new QZNumber(v);

    public static QZNumber operator -(QZNumber n) => Normalised(-n.currentValue, n.hsIndex);

    public static QZNumber operator *(QZNumber n, float h) => Normalised(n.currentValue * h, n.hsIndex);

    public static QZNumber operator *(QZNumber n, QZNumber m) => Normalised(n.currentValue * m.currentValue, n.hsIndex + m.hsIndex);

    public static QZNumber operator /(QZNumber n, float h) => n * (1 / h);

    public static float operator /(QZNumber n, QZNumber m)
    {
        var ratio = n.currentValue / m.currentValue;
        return n.hsIndex >= m.hsIndex ? ratio * Step(n.hsIndex - m.hsIndex) : ratio * (1 / Step(m.hsIndex - n.hsIndex));
    }

    public static bool operator <(QZNumber n, QZNumber m) =>
        n.hsIndex == m.hsIndex ? n.currentValue < m.currentValue : IsBelowByIndex(n, m);

    public static bool operator <=(QZNumber n, QZNumber m) =>
        n.hsIndex == m.hsIndex ? n.currentValue <= m.currentValue : IsBelowByIndex(n, m);

    public static bool operator >(QZNumber n, QZNumber m) => m < n;

    public static bool operator >=(QZNumber n, QZNumber m) => m <= n;

    /// <summary>n^m for m ≥ 0. Of a negative m only the fraction takes effect.</summary>
    public static QZNumber Pow(QZNumber n, float m)
    {
        var result = One;
        for (var i = 1; i <= m; i++)
        {
            result *= n;
        }

        var fraction = m - MathF.Truncate(m);
        result *= MathF.Pow(n.currentValue, fraction) * Step(fraction * n.hsIndex);
        result.RoundValue();
        return result;
    }

    /// <summary>Rounds to nine decimals, ties to even.</summary>
    public static float RoundFloatValue(float v) => MathF.Round(v * RoundingScale) / RoundingScale;

    /// <summary>Brings the mantissa into [1, 1000), or below 1 at index 0.</summary>
    public void RoundValue()
    {
        // A division by zero saturates, so that the loops end and the result can still be saved.
        var v = float.IsNaN(currentValue) ? 0 : Math.Clamp(currentValue, float.MinValue, float.MaxValue);
        if (MathF.Abs(v) is >= 1 and < STEP_VALUE)
        {
            return;
        }

        while (MathF.Abs(v) >= STEP_VALUE)
        {
            v /= STEP_VALUE;
            hsIndex++;
        }

        if (MathF.Abs(v) < 1)
        {
            while (MathF.Abs(v) <= 1 && hsIndex > 0)
            {
                v *= STEP_VALUE;
                hsIndex--;
            }
        }

        currentValue = RoundFloatValue(v);
    }

    public void RoundWithDouble(double v) => this = new QZNumber(v);

    public readonly float ToFloat() => hsIndex == 0 ? currentValue : currentValue * Step(hsIndex);

    private readonly float MantissaAt(int index) => index == hsIndex ? currentValue : currentValue / Step(index - hsIndex);

    private static float Step(float power) => MathF.Pow(STEP_VALUE, power);

    private static QZNumber Normalised(float v, int i)
    {
        var number = new QZNumber(v, i);
        number.RoundValue();
        return number;
    }

    // Of two numbers with different indices, the sign of the one with the larger index decides.
    private static bool IsBelowByIndex(QZNumber n, QZNumber m) => n.hsIndex > m.hsIndex ? n.currentValue < 0 : m.currentValue >= 0;
}
