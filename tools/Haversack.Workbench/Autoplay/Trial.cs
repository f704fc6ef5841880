namespace Haversack.Workbench.Autoplay;

/// <summary>One way of playing from a fresh save: its battles for a seed, and how the battles of all its seeds are judged.</summary>
/// <param name="SeedsPerRun">How many of its seeds one process plays.</param>
internal sealed record Trial(
    string Name,
    int Seeds,
    int SeedsPerRun,
    Func<GameSession, int, IEnumerable<BattleRecord>> Play,
    Action<Scorecard, List<List<BattleRecord>>> Judge);
