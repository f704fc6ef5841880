namespace Haversack.Game.Core;

/// <summary>The one weighted roll: the first entry whose running sum of weights is above a uniform draw wins.</summary>
public static class WeightedRoll
{
    /// <summary>Rolls weights given in percent. When they fall short of the draw, the first entry wins.</summary>
    public static T ByPercent<T>(IReadOnlyList<T> entries, Func<T, float> weight)
        where T : class => Winner(entries, weight, Chance.Range(0f, 100f)) ?? entries[0];

    /// <summary>Rolls weights given as shares of 1. When they fall short of the draw, the first entry wins.</summary>
    public static T ByShare<T>(IReadOnlyList<T> entries, Func<T, float> weight)
        where T : class => Winner(entries, weight, Chance.Value) ?? entries[0];

    /// <summary>The entry that a draw falls on, or null when the weights fall short of it.</summary>
    public static T? Winner<T>(IReadOnlyList<T> entries, Func<T, float> weight, float draw, bool equalSumWins = false)
        where T : class
    {
        var sum = 0f;
        for (var i = 0; i < entries.Count; i++)
        {
            sum += weight(entries[i]);
            if (draw < sum || (equalSumWins && draw == sum))
            {
                return entries[i];
            }
        }

        return null;
    }
}
