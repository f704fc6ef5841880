using System.Diagnostics;

namespace Haversack.Workbench;

/// <summary>Watches the real executable from outside: its very first start, and what it uses while it is minimised.</summary>
internal static class LaunchBench
{
    private const int WindowWidth = Display.Width / 2;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(10);

    public static void Measure(Scorecard card)
    {
        var (pixel, color) = BattleButton();
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        var watch = Stopwatch.StartNew();
        var game = display.StartGame(data.Path);
        Await("the home screen", () => display.ColorAt(pixel) == color);
        card.Under("from launch to the home screen on the display", watch.Elapsed.TotalSeconds, 3, " s");

        // Only now, since a window manager moves the window.
        display.Start(new ProcessStartInfo("openbox") { RedirectStandardOutput = true, RedirectStandardError = true });
        var log = Path.Combine(data.Path, "Haversack", "log.txt");
        Await("the game to be minimised", () =>
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            display.Start("xdotool", "search", "--onlyvisible", "--name", "^Haversack$", "windowminimize").WaitForExit();
            return File.ReadAllText(log).Contains("Paused.");
        });

        // Start-up work on other threads is given time to end.
        Thread.Sleep(MinimisedTime);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(MinimisedTime);
        game.Refresh();
        card.Under("processor time while minimised", 100 * (game.TotalProcessorTime - before) / MinimisedTime, 2, " % of a core");
        card.Under("peak resident memory", game.PeakWorkingSet64 / 1e6, 300, " MB");
    }

    /// <summary>
    /// A plain spot of the home screen's big button: its place on the display, where the window is centred, and its colour.
    /// </summary>
    private static (Vector2 Pixel, Color Color) BattleButton()
    {
        using var game = new GameSession();
        using var picture = new Screenshot(WindowWidth);
        var spot = game.Find<GamePlayScreen>().beginBattle.RectTransform.WorldRect.PointAt(new Vector2(0.08f, 0.45f));
        var margin = new Vector2(VirtualDisplay.Size.Width - picture.Viewport.Width, VirtualDisplay.Size.Height - picture.Viewport.Height);
        return (picture.Viewport.ToPixel(spot) + (margin / 2), picture.ColorAt(spot));
    }

    private static void Await(string what, Func<bool> isTrue)
    {
        for (var watch = Stopwatch.StartNew(); !isTrue(); Thread.Sleep(5))
        {
            if (watch.Elapsed > Patience)
            {
                throw new DriverException($"Gave up waiting for {what}.");
            }
        }
    }
}
