/*
 * Finds the shot sets by reflection, so a new class that implements IShotSet needs no
 * registration, only a public parameterless constructor.
 */
namespace Haversack.Workbench;

/// <summary>Runs every shot set whose class name contains the filter. One that fails does not stop the others.</summary>
internal static class ShotsCommand
{
    public static int Run(string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
        {
            throw new UsageException();
        }

        var filter = arguments.ElementAtOrDefault(1) ?? "";
        // Case is ignored: "widget" picks WidgetShots.
        var sets = typeof(IShotSet).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotSet)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name)
            .ToList();
        if (sets.Count == 0)
        {
            Console.Error.WriteLine($"No shot set has \"{filter}\" in its name.");
            return 1;
        }

        var album = new Album(arguments[0]);
        // Count visits every set, where All would stop at the first failure; one failure or five
        // both give 1.
        return sets.Count(set => !TryTake(set, album)) == 0 ? 0 : 1;
    }

    /// <summary>
    /// Exceptions other than DriverException end the run, even a DriverException from a set's
    /// constructor, which CreateInstance wraps in a TargetInvocationException.
    /// </summary>
    private static bool TryTake(Type set, Album album)
    {
        try
        {
            ((IShotSet)Activator.CreateInstance(set)!).Take(album);
            return true;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine($"{set.Name} failed: {failure}");
            return false;
        }
    }
}
