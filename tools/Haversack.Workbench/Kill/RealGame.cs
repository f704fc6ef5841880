/*
 * Starts the game as a separate process and steers it from outside: a second process sends clicks
 * while this one polls for a condition. The game can be killed at the moment a given file appears,
 * and its error output is then checked. Disposing ends both processes, whether or not the game is
 * already dead.
 */
using System.Diagnostics;

namespace Haversack.Workbench;

/// <summary>The executable in its window on the X display, played with xdotool. Disposing kills it.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>
    /// Applies to each wait separately, not to the life of the game.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;
    private Process? _clicker;

    public RealGame(string executable, string dataHome)
    {
        var start = new ProcessStartInfo(executable) { RedirectStandardError = true, Environment = { ["XDG_DATA_HOME"] = dataHome } };
        _process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        _errors = _process.StandardError.ReadToEndAsync();
    }

    /// <summary>Clicks the points of the world in turn, round and round, whatever is on screen.</summary>
    public void KeepClicking(params Vector2[] points)
    {
        var window = "";
        // An empty answer means that no visible window exists yet, so the search is repeated.
        Await(() => (window = Ask("search", "--onlyvisible", "--pid", $"{_process.Id}")).Length > 0, "the window");
        // The answer ends in the size, such as 540x960, which is split into width and height.
        var size = Ask("getwindowgeometry", window).Split(' ')[^1].Split('x');
        var viewport = new Viewport(int.Parse(size[0]), int.Parse(size[1]));
        var round = points.Select(viewport.ToPixel)
            .Select(pixel => $"mousemove --window {window} {pixel.X:F0} {pixel.Y:F0} click 1 sleep 0.1\n");
        _clicker = Process.Start(new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true })!;
        // The script is finite: 300 rounds of three points, at 0.1 seconds a click, last at least
        // 90 seconds.
        _clicker.StandardInput.Write(string.Concat(Enumerable.Repeat(string.Concat(round), 300)));
        _clicker.StandardInput.Close();
    }

    public void Await(Func<bool> condition, string what, int pauseMilliseconds = 20)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pauseMilliseconds))
        {
            // Checked only after the condition has failed, so a condition that is met counts even
            // if the game has just ended.
            if (_process.HasExited || waited.Elapsed > Patience)
            {
                throw new DriverException($"The game {(_process.HasExited ? "ended" : "hung")} before {what}.");
            }
        }
    }

    /// <summary>Watches without a pause, since a write is over in an instant. What an earlier kill left does not count.</summary>
    public void KillWhenThereIs(string file)
    {
        // A leftover temporary file would satisfy the second wait at once, so it must disappear
        // first.
        Await(() => !File.Exists(file), $"the end of {file}", pauseMilliseconds: 0);
        Await(() => File.Exists(file), $"a write of {file}", pauseMilliseconds: 0);
        _process.Kill();
        _process.WaitForExit();
        // The result is complete only when the error stream closes, which the game's death brings
        // about.
        Invariants.Require(_errors.Result.Length == 0, $"The game logged an error: {_errors.Result}");
    }

    public void Dispose()
    {
        // The clicker goes first, so it does not outlive its window; it is null if no clicking was
        // begun.
        foreach (var process in new[] { _clicker, _process }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static string Ask(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
