/*
 * Chooses items for the bag by exhaustive search over those larger than one cell, then fills the
 * remaining cells with one-cell items. Occupied cells are the bits of a uint, so an overlap test
 * is a single AND. The search keeps the best layout in a field, and WithSingles completes it, so a
 * plan serves for one call of For.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Finds the items that are worth most together, and where they go. Of equal layouts it prefers to leave things lying.</summary>
internal sealed class BagPlan
{
    private readonly List<(float Worth, List<Spot> Spots)> _large = [];
    private readonly List<(float Worth, List<Spot> Spots)> _singles = [];
    private readonly HashSet<(int Next, uint Taken, float Worth)> _tried = [];
    private readonly Stack<Spot> _chosen = [];
    private readonly int _openCells;
    private (float Worth, uint Taken, List<Spot> Spots) _best = (0, 0, []);

    private BagPlan(Bag bag, IEnumerable<ItemWeapon> items, Func<ItemWeapon, float> worth)
    {
        _openCells = bag.slots.Count(slot => slot.IsActive());
        // Both lists end up with the worthiest first, which SinglesBeside relies on when it takes
        // from the front. At equal worth, items already on the bag come first.
        foreach (var item in items.OrderByDescending(worth).ThenByDescending(item => item.IsOnBag))
        {
            (item.shapeTransforms.Count > 1 ? _large : _singles).Add((worth(item), Spot.AllFor(item, bag)));
        }
    }

    public static List<Spot> For(Bag bag, IEnumerable<ItemWeapon> items, Func<ItemWeapon, float> worth)
    {
        var plan = new BagPlan(bag, items, worth);
        plan.Search(0, 0, 0);
        return plan.WithSingles();
    }

    private void Search(int next, uint taken, float worth)
    {
        // Different placements can lead to the same cells and worth; what follows would be the
        // same, so only the first is pursued.
        if (!_tried.Add((next, taken, worth)))
        {
            return;
        }

        if (next == _large.Count)
        {
            var total = worth + SinglesBeside(taken).Sum(single => single.Worth);
            // Only a strictly better total replaces the best. Spots are tried with the present one
            // first, so a tie keeps the earlier layout.
            _best = total > _best.Worth ? (total, taken, [.. _chosen]) : _best;
            return;
        }

        foreach (var spot in _large[next].Spots.Where(spot => (spot.Cells & taken) == 0))
        {
            _chosen.Push(spot);
            Search(next + 1, taken | spot.Cells, worth + _large[next].Worth);
            _chosen.Pop();
        }

        // Also tries leaving this item out, as its cells may be worth more to others.
        Search(next + 1, taken, worth);
    }

    /// <summary>One-cell items fit anywhere, so the best of them simply get the cells that are left.</summary>
    private IEnumerable<(float Worth, List<Spot> Spots)> SinglesBeside(uint taken) =>
        _singles.Take(_openCells - BitOperations.PopCount(taken));

    private List<Spot> WithSingles()
    {
        var (_, taken, spots) = _best;
        // Items that stay put claim their cells first, before a moving one can take them.
        foreach (var single in SinglesBeside(taken).OrderByDescending(single => single.Spots[0].IsWhereItLies))
        {
            spots.Add(single.Spots.First(spot => (spot.Cells & taken) == 0));
            taken |= spots[^1].Cells;
        }

        return spots;
    }
}
