namespace Haversack.Workbench;

/// <summary>Prints measured figures beside their targets, and remembers whether any missed.</summary>
internal sealed class Scorecard
{
    private int _misses;

    public int ExitCode => _misses == 0 ? 0 : 1;

    public void Add(string what, string measured, string target, bool isMet)
    {
        _misses += isMet ? 0 : 1;
        Console.WriteLine($"{(isMet ? "ok" : "MISS"),-5}{what,-52}{measured,-34}  {target}");
    }
}
