/*
 * Runs the monkey from the command line in one of two ways. Without --replay, Spread cuts the
 * actions into jobs and hands them to ChildRuns, each job being this same command with --replay
 * and a seed. Replay plays that seed, prints the report and passes it to ChildRuns.Answer. Spread
 * then adds up the reports, and the exit code is 1 when a seed failed or a full run missed a
 * place.
 */
namespace Haversack.Workbench;

/// <summary>Shares a number of random actions out over seeds, each in a process of its own, or replays one seed.</summary>
internal static class MonkeyCommand
{
    public const string Arguments = "[--actions N] [--first-seed N] [--jobs N] | --replay SEED [--actions N] [--trace DIR]";

    /// <summary>
    /// Both the default number of actions and the least number at which a place not reached fails
    /// the run.
    /// </summary>
    private const int FullRun = 1_000_000;
    private const int ActionsPerSeed = 10_000;

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments, "--actions", "--first-seed", "--jobs", "--replay", "--trace");
        var actions = options.Number("--actions");
        // With --replay, --first-seed and --jobs have no effect; without it, --trace has none.
        return options.Number("--replay") is { } seed
            ? Replay(seed, actions ?? ActionsPerSeed, options.Text("--trace"))
            : Spread(actions ?? FullRun, options.Number("--first-seed") ?? 1, options.Number("--jobs") ?? Environment.ProcessorCount);
    }

    private static int Replay(int seed, int actions, string? traceFolder)
    {
        var report = Monkey.Play(seed, actions, traceFolder);
        Print(report);
        ChildRuns.Answer(report);
        return report.Fault is null ? 0 : 1;
    }

    private static int Spread(int actions, int firstSeed, int atOnce)
    {
        List<string[]> jobs = [];
        // For 25,000 actions from seed 1 this makes seeds 1, 2 and 3 with 10,000, 10,000 and 5,000
        // actions.
        for (var left = actions; left > 0; left -= ActionsPerSeed)
        {
            jobs.Add(["monkey", "--replay", $"{firstSeed + jobs.Count}", "--actions", $"{Math.Min(left, ActionsPerSeed)}"]);
        }

        var reports = ChildRuns.Run<MonkeyReport>(jobs, atOnce, Print);
        // Reached holds a name once per report, so counting names over the reports gives the
        // number of seeds that got there.
        var seedsByPlace = reports.SelectMany(report => report.Reached).CountBy(place => place).ToDictionary();
        var missing = Coverage.Expected.Except(seedsByPlace.Keys).ToList();
        var failed = reports.Where(report => report.Fault is not null).Select(report => report.Seed).ToList();

        Console.WriteLine($"\nReached, and by how many of the {reports.Length} seeds:");
        foreach (var (place, seeds) in seedsByPlace.OrderBy(entry => entry.Key))
        {
            Console.WriteLine($"  {seeds,4}  {place}");
        }

        Console.WriteLine($"Not reached: {(missing.Count == 0 ? "nothing" : string.Join(", ", missing))}");
        Console.WriteLine($"{reports.Sum(report => report.Actions):N0} actions, {reports.Sum(report => report.WalksHome):N0} walks home.");
        Console.WriteLine(failed.Count == 0 ? "No seed failed." : $"Failed seeds: {string.Join(", ", failed)}");

        // A short run cannot be expected to get everywhere.
        return failed.Count > 0 || (missing.Count > 0 && actions >= FullRun) ? 1 : 0;
    }

    private static void Print(MonkeyReport report) => Console.WriteLine(report.Fault is null
        ? $"Seed {report.Seed}: {report.Actions} actions, {report.Reached.Length} places."
        : $"Seed {report.Seed} FAILED at action {report.Actions}. Replay: monkey --replay {report.Seed} --trace DIR\n{report.Fault}");
}
