namespace Haversack.Content.Validation;

/// <summary>The checks of one area of the content. A failed check is noted and the rest go on.</summary>
internal abstract class ContentRule
{
    private readonly List<string> _faults = [];

    public IEnumerable<string> FindFaults()
    {
        try
        {
            Check();
        }
        catch (Exception exception)
        {
            // Content too broken to be read is one more fault, and must not hide those of the other areas.
            _faults.Add($"could not be checked: {exception}");
        }

        return _faults.Select(fault => $"{GetType().Name}: {fault}");
    }

    protected abstract void Check();

    protected void Require(bool holds, string fault)
    {
        if (!holds)
        {
            _faults.Add(fault);
        }
    }

    protected void RequireCount<T>(string what, IReadOnlyCollection<T> items, int count) =>
        Require(items.Count == count, $"{what} has {items.Count} entries instead of {count}");

    protected void RequireUnique<T>(string what, IEnumerable<T> keys)
    {
        foreach (var group in keys.GroupBy(key => key))
        {
            Require(group.Count() == 1, $"{what} lists {group.Key} more than once");
        }
    }

    protected void RequireAll<T>(string what, IEnumerable<T> keys, IEnumerable<T> expected)
    {
        foreach (var missing in expected.Except(keys))
        {
            _faults.Add($"{what} lacks {missing}");
        }
    }

    /// <summary>Every member of the enumeration is there exactly once.</summary>
    protected void RequireEachOnce<T>(string what, IEnumerable<T> keys)
        where T : struct, Enum
    {
        RequireUnique(what, keys);
        RequireAll(what, keys, Enum.GetValues<T>());
    }

    protected void RequireWeights(string what, IEnumerable<float> weights, float total)
    {
        Require(weights.All(weight => weight >= 0), $"{what} has a negative weight");
        Require(Math.Abs(weights.Sum() - total) < total * 1e-4f, $"{what} adds up to {weights.Sum()} instead of {total}");
    }
}
