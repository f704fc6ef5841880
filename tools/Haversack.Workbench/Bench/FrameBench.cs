/*
 * Plays the waves that BusyBattle names in one window and reduces each to two figures: the frame
 * time that 99 % of its frames keep within, and the cost of its frames against replays of their
 * draw calls. Measure moves the battle to each wave and has Fight time it. The scorecard gets the
 * worst of each figure, which may come from different waves, and the peak memory of the whole run.
 */
namespace Haversack.Workbench;

/// <summary>Times the frames of the busiest waves in the window. The worst of these waves is the one that counts.</summary>
internal static class FrameBench
{
    public static void Measure(Scorecard card)
    {
        using var host = new WindowedGame { IsSkipping = true };
        List<(double Slow, double Ratio)> waves = [];
        foreach (var chapter in BusyBattle.Chapters)
        {
            var battle = new BusyBattle(host.Game, chapter);
            foreach (var wave in BusyBattle.Waves)
            {
                // For wave 10 this stops after the eighth. The ninth is then fought with skipping
                // off, so that the timed wave does not follow directly on skipped frames.
                battle.Approach(wave - 1);
                host.IsSkipping = false;
                battle.Approach(wave);
                waves.Add(Fight(host, battle, $"chapter {chapter + 1}, wave {wave}"));
            }

            host.IsSkipping = true;
            // The battle is decided by now, because the waves come in ascending order and end with
            // the chapter's last.
            host.Game.LeaveResult();
        }

        card.Under("99 % of the worst wave's frames take up to", waves.Max(wave => wave.Slow), 16.7, " ms");
        card.AtMost("whole frame against a replay of its draw calls", waves.Max(wave => wave.Ratio), 1.25, " times");
        card.Under("peak resident memory", WindowedGame.PeakMemory, 300, " MB");
    }

    private static (double Slow, double Ratio) Fight(WindowedGame host, BusyBattle battle, string name)
    {
        List<double> frames = [];
        List<double> replays = [];
        // Each frame is followed at once by its replay, so both lists cover the same frames.
        battle.Fight(() =>
        {
            host.Game.Frame();
            frames.Add(host.FrameCost);
            replays.Add(host.Window.TimeReplay().TotalMilliseconds);
        });

        frames.Sort();
        // Of 250 frames this takes index 247, which leaves two at the slow end. A wave without a
        // single frame would give index -1 and throw.
        var slow = frames[(int)Math.Ceiling(frames.Count * 0.99) - 1];
        Console.WriteLine($"     {name}: {frames.Count} frames, mean {frames.Average():0.0} ms, 99 % {slow:0.0} ms, "
            + $"longest {frames[^1]:0.0} ms, replay {replays.Average():0.0} ms");
        // Dividing the sums lets each frame weigh by its length, so a few very short replays
        // cannot distort the ratio.
        return (slow, frames.Sum() / replays.Sum());
    }
}
