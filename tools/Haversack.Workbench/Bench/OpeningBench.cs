namespace Haversack.Workbench;

/// <summary>
/// Times the first opening of every tab and popup in the window. An opening takes the frame in which the view appears together with
/// the one before, which asked for it, or else the slowest frame of its first third of a second if that is longer.
/// </summary>
internal sealed class OpeningBench
{
    private const int FramesOfOpening = 20;

    private readonly Dictionary<Type, (long Frame, double Cost)> _openings = [];
    private double _lastCost;

    public static void Measure(Scorecard card)
    {
        using var host = new WindowedGame();
        var bench = new OpeningBench();
        host.FrameShown += () => bench.OnFrame(host.FrameCost);
        Tour.Take(host.Game);

        // The home tab is open from the start: it belongs to the launch.
        bench._openings.Remove(typeof(GamePlayScreen));
        var slowestFirst = bench._openings.OrderByDescending(view => view.Value.Cost).ToList();
        foreach (var row in slowestFirst.Chunk(4))
        {
            Console.WriteLine("     " + string.Join(", ", row.Select(view => $"{view.Key.Name} {view.Value.Cost:0} ms")));
        }

        var unseen = PopupList.All.Select(popup => popup.Type).Except(bench._openings.Keys).ToList();
        unseen.ForEach(popup => Console.WriteLine($"     {popup.Name} is not on the tour"));
        card.AtMost("popups not measured", unseen.Count, 0);
        card.AtMost($"slowest first opening of {slowestFirst.Count}", slowestFirst[0].Value.Cost, 50, " ms");
        card.Under("peak resident memory", WindowedGame.PeakMemory, 300, " MB");
    }

    private void OnFrame(double cost)
    {
        var views = UIPopup.Popups.Values.Concat<Component>(UIManager.Ins.tabs.Select(tab => tab.view));
        foreach (var view in views.Where(view => view.Object.IsActiveInTree).Select(view => view.GetType()))
        {
            if (!_openings.TryGetValue(view, out var opening))
            {
                _openings[view] = (Time.FrameCount, _lastCost + cost);
            }
            else if (Time.FrameCount < opening.Frame + FramesOfOpening)
            {
                _openings[view] = opening with { Cost = Math.Max(opening.Cost, cost) };
            }
        }

        _lastCost = cost;
    }
}
