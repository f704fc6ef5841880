/*
 * Turns the battles of a trial into lines on a scorecard, each with a measured text, a target text
 * and whether it is met. The outer list has one entry for each seed, the inner one that seed's
 * battles in the order played. The judges of single battles look only at the first battle of a
 * seed, while JudgeCampaigns and JudgeHealers also pool the waves of all battles. Shared helpers
 * do the arithmetic, and they need at least one seed and one recorded wave.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>The figures of a game worth playing. Each judge is given the battles of every seed of its trial.</summary>
internal static class Targets
{
    public const int EarlyChapter = 6;
    public const int LastChapter = 24;
    /// <summary>
    /// This also caps the campaign itself, so a seed that has not won the last chapter by then is
    /// shown as "never".
    /// </summary>
    public const int MostBattlesToLastChapter = 200;

    public static void JudgeFirstChapter(Scorecard card, List<List<BattleRecord>> seeds) =>
        AddWinRate(card, "Chapter 1 won from a fresh save", seeds, "60 to 90 %", percent => percent is >= 60 and <= 90);

    /// <summary>
    /// Of 40 seeds, 3 wins make 7.5 % and pass; 4 make exactly 10 % and miss.
    /// </summary>
    public static void JudgeSkippingAhead(Scorecard card, List<List<BattleRecord>> seeds) =>
        AddWinRate(card, $"Chapter {EarlyChapter} won from a fresh save", seeds, "under 10 %", percent => percent < 10);

    /// <summary>
    /// The seed that lasts longest decides: 4, 5 and 7 waves show as "4 to 7" and miss the target.
    /// </summary>
    public static void JudgeIdlers(Scorecard card, List<List<BattleRecord>> seeds)
    {
        var waves = seeds.ConvertAll(battles => battles[0].WaveSeconds.Count);
        card.Add("Wave in which an untouched bag loses", $"{waves.Min()} to {waves.Max()}", "by 6", waves.Max() <= 6);
    }

    public static void JudgeHealers(Scorecard card, List<List<BattleRecord>> seeds) =>
        AddLongestWave(card, "Longest wave of a bag that only heals", Waves(seeds));

    public static void JudgeCampaigns(Scorecard card, List<List<BattleRecord>> seeds)
    {
        AddEach($"Battles to clear chapter {EarlyChapter}", battles => BattlesToClear(battles, EarlyChapter), 1, 25, "within 25");
        AddEach(
            $"Battles to clear chapter {LastChapter}",
            battles => BattlesToClear(battles, LastChapter),
            61,
            MostBattlesToLastChapter,
            $"over 60, within {MostBattlesToLastChapter}");

        // The player stays in a chapter until it is won, so the losses of one chapter are all in a row.
        AddEach(
            "Most losses in a row",
            battles => battles.GroupBy(battle => battle.Chapter).Max(chapter => chapter.Count(battle => !battle.IsWon)),
            0,
            12,
            "at most 12");

        // Waves come sorted, which the positions below rely on. Of 50 waves they pick indexes 5,
        // 25 and 45; with an even count the median is the upper of the middle two. Only the median
        // is judged, the outer two are just shown.
        var waves = Waves(seeds);
        var (low, median, high) = (waves[waves.Count / 10], waves[waves.Count / 2], waves[waves.Count * 9 / 10]);
        card.Add("Median wave (and the middle 80 %)", $"{median:F1} s ({low:F1} to {high:F1} s)", "8 to 30 s", median is >= 8 and <= 30);
        AddLongestWave(card, "Longest wave of the campaigns", waves);

        void AddEach(string what, Func<List<BattleRecord>, int?> measure, int least, int most, string target)
        {
            var figures = seeds.ConvertAll(battles => measure(battles));
            var measured = string.Join(", ", figures.Select(figure => figure?.ToString() ?? "never"));
            // Comparing null with a number gives false, so one seed that never got there is enough
            // to miss the target.
            card.Add($"{what}, by seed", measured, target, figures.TrueForAll(figure => figure >= least && figure <= most));
        }
    }

    /// <summary>
    /// Counts all battles up to and including the win, also those of earlier chapters: a win at
    /// index 7 gives 8. FindIndex returns -1 without a win, which becomes null.
    /// </summary>
    private static int? BattlesToClear(List<BattleRecord> battles, int chapter) =>
        battles.FindIndex(battle => battle.IsWon && battle.Chapter == chapter) is var index and >= 0 ? index + 1 : null;

    /// <summary>The lengths of all waves, the shortest first.</summary>
    private static List<double> Waves(List<List<BattleRecord>> seeds) =>
        [.. seeds.SelectMany(battles => battles).SelectMany(battle => battle.WaveSeconds).Order()];

    /// <summary>
    /// Relies on the ascending order, in which the last wave is the longest. A wave that reaches
    /// the limit exactly counts as endless.
    /// </summary>
    private static void AddLongestWave(Scorecard card, string what, List<double> waves) =>
        card.Add(what, $"{waves[^1]:F1} s", $"ends (within {Fighter.EndlessWaveSeconds} s)", waves[^1] < Fighter.EndlessWaveSeconds);

    /// <summary>
    /// The unrounded percentage is judged, the rounded one only shown. Of 60 seeds 54 wins are 90 %
    /// and still within 60 to 90 %, while 55 are 91.7 % and miss.
    /// </summary>
    private static void AddWinRate(Scorecard card, string what, List<List<BattleRecord>> seeds, string target, Predicate<double> isMet)
    {
        var wins = seeds.Count(battles => battles[0].IsWon);
        var percent = 100.0 * wins / seeds.Count;
        card.Add(what, $"{percent:F1} % ({wins} of {seeds.Count})", target, isMet(percent));
    }
}
