/*
 * Runs as parent and as child. The parent checks the chosen names and starts this same program
 * once for each, with "--here" and the name, on a virtual display of its own. The child runs that
 * one measurement on a scorecard and reports through its exit code, from which the parent sums up.
 * The code is 0 when all targets are met, 1 when one is missed and 2 when the measuring could not
 * be done.
 */
using System.Diagnostics;
using System.Reflection;
using Haversack.Desktop;

namespace Haversack.Workbench;

/// <summary>Runs each measurement in a new process on a new virtual display, so that none gains from what another has warmed up.</summary>
internal static class BenchCommand
{
    /// <summary>Tells a child process to measure by itself.</summary>
    private const string Here = "--here";

    /// <summary>
    /// The names serve as command-line arguments for both user and child, and must be unique, as
    /// Measure looks them up with Single.
    /// </summary>
    private static readonly (string Name, Action<Scorecard> Measure)[] Measurements =
    [
        ("frames", FrameBench.Measure),
        ("undrawn", UndrawnBench.Measure),
        ("opening", OpeningBench.Measure),
        ("launch", LaunchBench.Measure),
        ("growth", GrowthBench.Measure),
    ];

    public static string Arguments => $"[{string.Join('|', Measurements.Select(part => part.Name))} ...]";

    public static int Run(string[] arguments)
    {
        // A build without JIT optimization would give times that say nothing about the shipped
        // game, so it is refused before any child starts.
        if (typeof(Runtime).Assembly.GetCustomAttribute<DebuggableAttribute>() is { IsJITOptimizerDisabled: true })
        {
            Console.Error.WriteLine("This measures the game as it ships: run it with -c Release.");
            return 2;
        }

        try
        {
            // Only "--here" with exactly one name measures in this process; any other form goes to
            // the parent's branch, where "--here" is rejected as an unknown name.
            return (arguments is [Here, var name] ? Measure(name) : MeasureInChildren(arguments)) ? 0 : 1;
        }
        catch (HostException error)
        {
            Console.Error.WriteLine(error.Message);
            return 2;
        }
    }

    private static bool Measure(string name)
    {
        var card = new Scorecard();
        Measurements.Single(part => part.Name == name).Measure(card);
        return card.ExitCode == 0;
    }

    private static bool MeasureInChildren(string[] chosen)
    {
        var names = Measurements.Select(part => part.Name).ToArray();
        if (chosen.Except(names).Any())
        {
            throw new UsageException();
        }

        // ToList runs the children one after another, so they don't compete for the machine, and a
        // miss does not keep the rest from running.
        var missed = (chosen.Length > 0 ? chosen : names).Where(name => !MeasureInChild(name)).ToList();
        Console.WriteLine(missed.Count == 0 ? "Every target is met." : $"Missed in: {string.Join(", ", missed)}.");
        return missed.Count == 0;
    }

    private static bool MeasureInChild(string name)
    {
        using var display = new VirtualDisplay();
        // The first figure is the load average of the last minute, which helps to tell a slow game
        // from a busy machine.
        Console.WriteLine($"{name} (load {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores)");
        // The assembly's path without its extension is the executable beside it. The display is
        // disposed only after the child has exited.
        var child = display.Start(Path.ChangeExtension(typeof(BenchCommand).Assembly.Location, null), "bench", Here, name);
        child.WaitForExit();
        // A child that fails to measure counts as missed, too.
        return child.ExitCode == 0;
    }
}
