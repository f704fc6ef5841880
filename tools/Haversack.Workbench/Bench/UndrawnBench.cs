/*
 * Measures simulation speed and memory allocation per frame over repeated rounds in one session.
 * Each round fights the listed waves of each chapter and yields one sample per wave; samples of
 * the same wave are then pooled over the counted rounds, and the worst pooled values are scored.
 */
using System.Diagnostics;

namespace Haversack.Workbench;

/// <summary>Plays the busiest waves without drawing, with a save on disk. The worst of these waves is the one that counts.</summary>
internal static class UndrawnBench
{
    /// <summary>A wave is over in milliseconds, long before the runtime has optimised its code, so the first rounds do not count.</summary>
    private const int WarmUpRounds = 5;
    private const int Rounds = 5;

    public static void Measure(Scorecard card)
    {
        using var data = new ScratchFolder();
        using var game = new GameSession(new RunSettings { DataFolder = data.Path });
        // The list is built before the warm-up rounds are skipped, because a lazy Skip could pass
        // over them without playing them. Sums are divided by sums, so a long fight weighs more
        // than a short one.
        var waves = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => PlayRound(game).ToList())
            .ToList()
            .Skip(WarmUpRounds)
            .SelectMany(round => round)
            .GroupBy(sample => sample.Wave, (wave, samples) => (
                Name: wave,
                Speed: samples.Sum(sample => sample.Frames) * Driver.FrameSeconds / samples.Sum(sample => sample.Seconds),
                Kilobytes: samples.Sum(sample => sample.Bytes) / 1000.0 / samples.Sum(sample => sample.Frames)))
            .ToList();

        waves.ForEach(wave => Console.WriteLine($"     {wave.Name}: {wave.Speed:0} times real time, {wave.Kilobytes:0.00} KB a frame"));
        // The slowest wave and the one that allocates most are picked separately, and may differ.
        card.AtLeast("speed of the worst wave", waves.Min(wave => wave.Speed), 200, " times real time");
        card.Under("allocation of the worst wave", waves.Max(wave => wave.Kilobytes), 2, " KB a frame");
    }

    private static IEnumerable<(string Wave, int Frames, double Seconds, long Bytes)> PlayRound(GameSession game)
    {
        foreach (var chapter in BusyBattle.Chapters)
        {
            var battle = new BusyBattle(game, chapter);
            foreach (var wave in BusyBattle.Waves)
            {
                // Getting to the wave stays outside the measurement.
                battle.Approach(wave);
                var (frames, bytes, watch) = (0, 0L, new Stopwatch());
                battle.Fight(() =>
                {
                    // Subtracting the counter before the frame and adding it afterwards leaves the
                    // difference: 1000 before and 1800 after add 800 bytes. Only this thread's
                    // allocations count, and work between frames is left out.
                    bytes -= GC.GetAllocatedBytesForCurrentThread();
                    watch.Start();
                    game.Frame();
                    watch.Stop();
                    bytes += GC.GetAllocatedBytesForCurrentThread();
                    frames++;
                });
                yield return ($"chapter {chapter + 1}, wave {wave}", frames, watch.Elapsed.TotalSeconds, bytes);
            }

            // Runs after the chapter's last wave, so that the next battle can start from outside
            // this one.
            game.LeaveResult();
        }
    }
}
