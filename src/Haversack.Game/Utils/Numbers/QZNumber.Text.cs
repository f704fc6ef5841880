namespace QZLib;

public partial struct QZNumber
{
    /// <summary>The suffix of index i is entry i − 1.</summary>
    public static IReadOnlyList<string> Alpha { get; } = BuildSuffixes();

    public readonly string ToStr => FormatString();

    /// <summary>The mantissa rounded to a whole number, ties to even.</summary>
    public readonly string GetValueWith2NumberAfterDot() => ((long)MathF.Round(currentValue)).ToString();

    public readonly string FormatString() => GetValueWith2NumberAfterDot() + Suffix(hsIndex);

    /// <summary>Like <see cref="FormatString"/>, but cuts the fraction of an amount below 1000.</summary>
    public readonly string FormatStringWithInteger() => hsIndex == 0 ? ((int)currentValue).ToString() : FormatString();

    public override readonly string ToString() => FormatStringWithInteger();

    private static string Suffix(int index) => index switch
    {
        0 => "",
        > 0 when index <= Alpha.Count => Alpha[index - 1],
        _ => $"e{index * 3L}",
    };

    private static string[] BuildSuffixes()
    {
        const string letters = "KMBabcdefghiklmnopqrstuvwxyz";
        string[] round = [.. letters.Select(letter => $"{letter}"), .. letters.Select(letter => $"A{letter}")];
        return [.. round, .. round, .. round];
    }
}
