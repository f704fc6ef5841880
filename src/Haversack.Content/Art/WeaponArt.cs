using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml.Linq;

namespace Haversack.Content.Art;

/// <summary>
/// The weapons' pictures, each as large as its shape's bounding box. A file holds all four levels: it is painted in the key colours,
/// which are swapped at load, and a group marked <c>data-levels="3 4"</c> shows only at those levels, counted from 1 as on screen.
/// </summary>
public static class WeaponArt
{
    public const int LevelCount = 4;

    // One colour for each level: steel, blue, violet, gold. The first is the key, so a file must use it for nothing else.
    private static readonly string[][] KeyColours =
    [
        ["#F4F8FB", "#9BE0FF", "#DDAEFF", "#FFEB99"], // body, lit edge
        ["#CFDBE7", "#49B4F2", "#B36BF2", "#FFC93C"], // body
        ["#8FA3BA", "#2477C9", "#7438C0", "#E8930C"], // body, shade
        ["#C58A53", "#E3EBF2", "#6F66B8", "#FFE27A"], // trim
        ["#96603A", "#9FB2C6", "#4A4386", "#F0A020"], // trim, shade
        ["#8A5535", "#2F78C8", "#6B35B5", "#E0443B"], // grip
        ["#633A27", "#1F5496", "#48217F", "#A52A2B"], // grip, shade
        ["#B7C6D5", "#5FF0E6", "#FF7AD1", "#F2564B"], // gem
    ];

    private static readonly ConcurrentDictionary<(TypeWeapon Weapon, int Level), Sprite> Sprites = new();

    /// <summary>The same sprite at every call, for a level from 0 to 3; the file is read when the sprite is first needed.</summary>
    public static Sprite Of(TypeWeapon weapon, int level)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(level);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(level, LevelCount);
        return Sprites.GetOrAdd((weapon, level), static key => Create(key.Weapon, key.Level));
    }

    private static Sprite Create(TypeWeapon weapon, int level)
    {
        var path = $"Weapons/{JsonNamingPolicy.KebabCaseLower.ConvertName(weapon.ToString())}";
        return new Sprite($"{path}-{level + 1}", () => AtLevel(ArtFiles.Read(path), level));
    }

    private static string AtLevel(string drawing, int level)
    {
        var root = XElement.Parse(drawing);
        var digit = (char)('1' + level);
        root.Descendants().Where(element => element.Attribute("data-levels") is { } levels && !levels.Value.Contains(digit)).Remove();

        var svg = root.ToString(SaveOptions.DisableFormatting);
        foreach (var colours in KeyColours)
        {
            svg = svg.Replace(colours[0], colours[level], StringComparison.OrdinalIgnoreCase);
        }

        return svg;
    }
}
