namespace QZLib;

public static partial class GameExtension
{
    private static readonly RunStatic<Random> _RNG = new(Chance.NewGenerator);

    /// <summary>The index of the element nearest to the value; the lowest on ties.</summary>
    public static int Nearest(this float[] array, float value)
    {
        var nearest = 0;
        for (var i = 1; i < array.Length; i++)
        {
            if (MathF.Abs(array[i] - value) < MathF.Abs(array[nearest] - value))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    /// <summary>The sum of the elements before the index; 0 when the list is shorter than that.</summary>
    public static int SumRange(this List<int> list, int index) => list.Count < index ? 0 : list.Take(index).Sum();

    public static T? Cast<T>(this object? o)
        where T : class => o as T;

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static T[] Clone<T>(this T[] array) => [.. array];

    public static List<T> CloneClass<T>(this List<T> list)
        where T : BaseClone<T> => list.ConvertAll(element => element.GetClone());

    public static List<T> GetClone<T>(this List<T> list) => list.Clone();

    public static T GetRandom<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    /// <summary>At most <paramref name="count"/> distinct elements in random order; null for an empty list.</summary>
    public static List<T>? GetRandomListWithoutDuplicate<T>(this List<T> list, int count)
    {
        if (list.Count == 0)
        {
            return null;
        }

        var pool = list.Clone();
        var picked = new List<T>();
        while (picked.Count < count && pool.Count > 0)
        {
            var position = Chance.Range(0, pool.Count);
            picked.Add(pool[position]);
            pool.RemoveAt(position);
        }

        return picked;
    }

    /// <summary>Appends <paramref name="count"/> copies of the value, whatever the list held.</summary>
    public static void SetCount<T>(this List<T> list, int count, T defaulValue) =>
        list.AddRange(Enumerable.Repeat(defaulValue, Math.Max(count, 0)));

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var k = _RNG.Value.Next(last + 1);
            (list[k], list[last]) = (list[last], list[k]);
        }
    }

    /// <summary>Takes a range out of the list. A negative offset counts from the end.</summary>
    public static List<T> Splice<T>(this List<T> list, int offset, int count)
    {
        var start = offset < 0 ? offset + list.Count : offset;
        var taken = list.GetRange(start, count);
        list.RemoveRange(start, count);
        return taken;
    }

    /// <summary>The last elements, which stay in the list.</summary>
    public static List<T> SpliceGetLast<T>(this List<T> list, int count) => [.. list.TakeLast(count)];

    /// <summary>A copy of a range; null when the list ends before the range does.</summary>
    public static List<T>? Split<T>(this List<T> list, int start, int length) =>
        list.Count < start + length ? null : list.GetRange(start, length);
}
