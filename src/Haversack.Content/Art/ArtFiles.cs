using System.Collections.Concurrent;
using System.Reflection;

namespace Haversack.Content.Art;

/// <summary>The SVG files of this folder, by their path without the ending, as in "Icons/coin".</summary>
public static class ArtFiles
{
    private static readonly Assembly Assembly = typeof(ArtFiles).Assembly;
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();

    public static IEnumerable<string> Paths => Assembly.GetManifestResourceNames().Where(name => !name.Contains('.')).Order();

    public static string Read(string path)
    {
        using var reader = new StreamReader(
            Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"There is no picture {path}."));
        return reader.ReadToEnd();
    }

    /// <summary>The same sprite at every call; the file is read when its size or picture is first needed.</summary>
    public static Sprite Sprite(string path) => Sprites.GetOrAdd(path, static name => new Sprite(name, () => Read(name)));
}
