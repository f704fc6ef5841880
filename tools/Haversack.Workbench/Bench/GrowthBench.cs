namespace Haversack.Workbench;

/// <summary>
/// Plays battles that are won, lost and quit in every theme, and counts on the home screen what they leave behind.
/// Pools and their free clones are counted apart: a pool keeps as many as were ever needed at once.
/// </summary>
internal static class GrowthBench
{
    private const int Battles = 50;
    private const int Endings = 3;
    private const double QuietSeconds = 5;

    public static void Measure(Scorecard card)
    {
        using var game = new GameSession();
        var chapters = BusyBattle.Chapters.ToList();

        // Each ending in each theme once, so that all that is made on first use exists.
        var round = chapters.Count * Endings;
        var before = PlayAndCount(0, round);
        var after = PlayAndCount(round, Battles);
        Console.WriteLine($"     after {round} battles: {before}\n     after {round + Battles} battles: {after}");
        card.AtMost($"objects gained in {Battles} battles", after.Objects - before.Objects, 0);
        card.AtMost("listeners gained", after.Listeners - before.Listeners, 0);
        card.AtMost("running tweens gained", after.Tweens - before.Tweens, 0);

        Counts PlayAndCount(int first, int count)
        {
            foreach (var number in Enumerable.Range(first, count))
            {
                Play(game, chapters[number % chapters.Count], number % Endings);
            }

            game.Wait(QuietSeconds);
            return Count(HeapCensus.Take());
        }
    }

    private static void Play(GameSession game, int chapter, int ending)
    {
        var battle = new BusyBattle(game, chapter);
        battle.Approach(BusyBattle.Waves.Last());
        if (ending == 0)
        {
            battle.Fight(game.Frame);
            game.LeaveResult();
        }
        else
        {
            battle.BreakOff(quits: ending == 1);
        }
    }

    private static Counts Count(IReadOnlyCollection<object> heap)
    {
        var objects = heap.OfType<SceneObject>().ToList();
        var free = objects
            .Where(clone => clone is { IsAlive: true, IsActive: false } && QZPoolers.Ins.GetKeyFromClone(clone) is not null)
            .SelectMany(clone => clone.SelfAndDescendants())
            .Union(QZPoolers.Ins.Object)
            .Count();
        return new Counts(
            objects.Count - free,
            free,
            heap.OfType<SignalBase>().Sum(signal => signal.ListenerCount),
            heap.OfType<Tween>().Count(tween => tween.IsAlive));
    }

    private sealed record Counts(int Objects, int FreeInPools, int Listeners, int Tweens);
}
