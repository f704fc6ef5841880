namespace Haversack.Workbench;

/// <summary>A command's arguments as pairs of "--name value". Anything else is a <see cref="UsageException"/>.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] arguments, params string[] knownNames)
    {
        foreach (var pair in arguments.Chunk(2))
        {
            if (pair is not [var name, var value] || !knownNames.Contains(name) || !_values.TryAdd(name, value))
            {
                throw new UsageException();
            }
        }
    }

    public string? Text(string name) => _values.GetValueOrDefault(name);

    /// <summary>A whole number above 0; null when the option is not given.</summary>
    public int? Number(string name) => Text(name) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) && number > 0 => number,
        _ => throw new UsageException(),
    };
}
