/*
 * Runs in two roles, told apart by the --child option. The parent cuts the seeds of each trial
 * into runs, starts this same command as a child for each run, and gathers the reports that come
 * back. A child plays its seeds one after another, each in a fresh game session, and answers with
 * its reports. Only the parent writes the log and judges, and the scorecard gives its exit code.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Spreads the seeds of the trials over child processes, and judges the battles that they report.</summary>
internal static class AutoplayCommand
{
    public const string Arguments =
        "[--trials campaign,first,sixth,healer,idle] [--seeds COUNT] [--seed FIRST] [--jobs COUNT] [--log FILE]";

    public static int Run(string[] arguments)
    {
        var options = new Options(arguments, "--trials", "--seeds", "--seed", "--jobs", "--log", "--child");
        if (options.Text("--child") is { } name)
        {
            ChildRuns.Answer(Seeds(Named(name), options).Select(seed => Play(Named(name), seed)).ToList());
            return 0;
        }

        var trials = options.Text("--trials")?.Split(',').Select(Named).ToArray() ?? Trials.All;
        // A run is passed on as its first seed and a count, which is enough because seeds are
        // consecutive. With 5 seeds from 1 and 2 per run, the children get 1 and 2, 3 and 4, and 5
        // alone.
        var jobs = trials.SelectMany(trial => Seeds(trial, options).Chunk(trial.SeedsPerRun)
            .Select(seeds => new[] { "autoplay", "--child", trial.Name, "--seed", $"{seeds[0]}", "--seeds", $"{seeds.Length}" }));
        var answers = ChildRuns.Run<List<Report>>([.. jobs], options.Number("--jobs") ?? Environment.ProcessorCount);
        var reports = answers.SelectMany(answer => answer).ToList();
        if (options.Text("--log") is { } path)
        {
            File.WriteAllLines(path, reports.SelectMany(report => report.Lines()));
        }

        var card = new Scorecard();
        foreach (var trial in trials)
        {
            // Reports are matched to their trial by name, since the answers of all children lie in
            // one list.
            trial.Judge(card, [.. reports.Where(report => report.Trial == trial.Name).Select(report => report.Battles)]);
        }

        return card.ExitCode;
    }

    private static Trial Named(string name) => Array.Find(Trials.All, trial => trial.Name == name) ?? throw new UsageException();

    private static IEnumerable<int> Seeds(Trial trial, Options options) =>
        Enumerable.Range(options.Number("--seed") ?? 1, options.Number("--seeds") ?? trial.Seeds);

    private static Report Play(Trial trial, int seed)
    {
        using var game = new GameSession(new RunSettings { Seed = seed });
        return new Report(trial.Name, seed, [.. trial.Play(game, seed)]);
    }

    private sealed record Report(string Trial, int Seed, List<BattleRecord> Battles)
    {
        public IEnumerable<string> Lines() => Battles.Select((battle, index) => $"{Trial} seed {Seed} battle {index + 1}, {battle}");
    }
}
