/*
 * Checks a number type that holds a mantissa and an index, its value being the mantissa times 1000
 * to the power of the index. The Sums table feeds the arithmetic test by way of SumNames, and N
 * builds operands from the two parts. The other tests cover a long run of whole amounts, ratios,
 * ordering and display texts.
 */
namespace Haversack.Game.Tests.Utils;

public sealed class QZNumberTests : FrameworkTest
{
    /// <summary>
    /// The delegates run inside the test, so a sum that throws fails its own case only. Multiplying
    /// by 1 changes just the form: 0.5 at index 2 becomes 500 at index 1. Results beyond the range
    /// stay finite: -1 / 0 gives the lowest float, -340.282 times 1000^12, and an infinite double
    /// gives the largest double, 179.769 times 1000^102.
    /// </summary>
    private static readonly Dictionary<string, (Func<QZNumber> Compute, float Mantissa, int Index)> Sums = new()
    {
        ["1500"] = (() => new(1500), 1.5f, 1),
        ["999.5"] = (() => new(999.5f), 999.5f, 0),
        ["a fraction"] = (() => new(0.25f), 0.25f, 0),
        ["below nine decimals"] = (() => new(1e-10f), 0, 0),
        ["a double"] = (() => new(2.5e12), 2.5f, 4),
        ["a small double"] = (() => new(0.5), 0.5f, 0),
        ["a carry"] = (() => N(999, 0) + N(2, 0), 1.001f, 1),
        ["a sum across indices"] = (() => N(500, 0) + N(2, 1), 2.5f, 1),
        ["a sum that loses its small part"] = (() => N(1, 3) + N(1, 0), 1, 3),
        ["a difference of nothing"] = (() => N(5, 1) - N(5, 1), 0, 0),
        ["a borrow"] = (() => N(1.5f, 1) - 750, 750, 0),
        ["a negative difference"] = (() => N(500, 0) - N(2, 1), -1.5f, 1),
        ["a negation"] = (() => -N(2, 1), -2, 1),
        ["scaling up"] = (() => N(0.5f, 2) * 1, 500, 1),
        ["scaling up through exactly one"] = (() => N(0.001f, 2) * 1, 1000, 0),
        ["a product"] = (() => N(500, 1) * N(4, 2), 2, 4),
        ["a quotient"] = (() => N(1, 1) / 4, 250, 0),
        ["2^3"] = (() => QZNumber.Pow(N(2, 0), 3), 8, 0),
        ["4^0.5"] = (() => QZNumber.Pow(N(4, 0), 0.5f), 2, 0),
        ["2^10"] = (() => QZNumber.Pow(N(2, 0), 10), 1.024f, 1),
        ["2^-2"] = (() => QZNumber.Pow(N(2, 0), -2), 1, 0),
        ["zero by zero"] = (() => QZNumber.Zero / 0, 0, 0),
        ["a division by zero"] = (() => N(-1, 0) / 0, -340.282f, 12),
        ["an infinite double"] = (() => new(double.PositiveInfinity), 179.769f, 102),
    };

    public static TheoryData<string> SumNames => [.. Sums.Keys];

    [Fact]
    public void APurseOfWholeAmountsNeverLosesOrGainsAFraction()
    {
        var random = new Random(1);
        var (purse, exact) = (QZNumber.Zero, 0);
        for (var i = 0; i < 20_000; i++)
        {
            // Even rounds add at most 262,143 and odd rounds take away at most the current amount,
            // so the purse never drops below zero.
            var change = i % 2 == 0 ? random.Next(1 << random.Next(19)) : -random.Next(exact + 1);
            purse += change;
            exact += change;
            Assert.Equal(new QZNumber((float)exact), purse);
        }
    }

    [Theory]
    [MemberData(nameof(SumNames))]
    public void ArithmeticGivesTheNormalForm(string name)
    {
        var (compute, mantissa, index) = Sums[name];
        var result = compute();
        Assert.Equal(index, result.hsIndex);
        // The tolerance is relative to the mantissa, so an expected 0 has to be met exactly.
        Assert.Equal(mantissa, result.currentValue, MathF.Abs(mantissa) * 2e-6f);
    }

    [Fact]
    public void RatiosAndFloatsTakeTheIndexIntoAccount()
    {
        Assert.Equal(2000, N(6, 1) / N(3, 0));
        Assert.Equal(0.002f, N(6, 0) / N(3, 1));
        Assert.Equal(2_500_000, N(2.5f, 2).ToFloat());
        // 1000^20 is 10^60, far beyond the largest float of about 3.4 times 10^38.
        Assert.Equal(float.PositiveInfinity, N(1, 20).ToFloat());
    }

    [Fact]
    public void ComparisonsOrderByValue()
    {
        // Comparing mantissas alone would fail here: 999 at index 0 is below 1 at index 1, and
        // among negatives the higher index is the lower value.
        QZNumber[] rising = [N(-3, 2), N(-5, 1), N(-2, 0), QZNumber.NegativeOne, QZNumber.Zero, N(999, 0), N(1, 1), N(2, 1), N(1, 2)];
        for (var i = 0; i < rising.Length; i++)
        {
            for (var j = 0; j < rising.Length; j++)
            {
                var (n, m) = (rising[i], rising[j]);
                Assert.Equal((i < j, i <= j, i > j, i >= j), (n < m, n <= m, n > m, n >= m));
            }
        }
    }

    /// <summary>
    /// At index 0 FormatString rounds 12.9 to 13 where interpolation cuts it to 12. At index 1 both
    /// send halves to the even neighbour, 12.5 to 12K and 13.5 to 14K. At index 169 the suffix
    /// turns into a power of ten, 3 * 169 = 507.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 0, "13", "12")]
    [InlineData(-0.2f, 0, "0", "0")]
    [InlineData(12.5f, 1, "12K", "12K")]
    [InlineData(13.5f, 1, "14K", "14K")]
    [InlineData(-5, 1, "-5K", "-5K")]
    [InlineData(2, 4, "2a", "2a")]
    [InlineData(2, 13, "2k", "2k")]
    [InlineData(2, 29, "2AK", "2AK")]
    [InlineData(2, 57, "2K", "2K")]
    [InlineData(2, 168, "2Az", "2Az")]
    [InlineData(2, 169, "2e507", "2e507")]
    public void TextsAreWholeNumbersWithASuffix(float mantissa, int index, string damage, string price)
    {
        Assert.Equal(damage, N(mantissa, index).FormatString());
        Assert.Equal(price, $"{N(mantissa, index)}");
    }

    private static QZNumber N(float mantissa, int index) => new(mantissa, index);
}
