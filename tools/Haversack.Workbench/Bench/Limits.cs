/*
 * Turns a measured figure and its limit into one scorecard entry, with both written out beside
 * their unit and the outcome of the comparison passed along.
 */
namespace Haversack.Workbench;

/// <summary>Scores a figure against a limit in the same unit.</summary>
internal static class Limits
{
    /// <summary>
    /// The unrounded figure is compared, so 2.999 passes a limit of 3 though it prints as 3.
    /// </summary>
    public static void Under(this Scorecard card, string what, double figure, double limit, string unit) =>
        card.Add(what, $"{figure:0.##}{unit}", $"under {limit}{unit}", figure < limit);

    public static void AtMost(this Scorecard card, string what, double figure, double limit, string unit = "") =>
        card.Add(what, $"{figure:0.##}{unit}", $"at most {limit}{unit}", figure <= limit);

    public static void AtLeast(this Scorecard card, string what, double figure, double limit, string unit) =>
        card.Add(what, $"{figure:0.##}{unit}", $"at least {limit}{unit}", figure >= limit);
}
