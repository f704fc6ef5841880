using System.Collections.Concurrent;
using SkiaSharp;

namespace Haversack.Engine.Text;

/// <summary>The game's one typeface, with its measures as shares of the font size.</summary>
internal static class Typeface
{
    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.22f;

    private const float MeasuringSize = 1000;

    private static readonly SKTypeface Face = Load();
    private static readonly ConcurrentDictionary<char, (ushort Id, float Advance)> Glyphs = new();

    public static (ushort Id, float Advance) Glyph(char character) => Glyphs.GetOrAdd(character, Measure);

    /// <summary>Unhinted, so that a text keeps its shape while it is scaled or moved.</summary>
    public static SKFont CreateFont(float size, bool bold) => new(Face, size)
    {
        Embolden = bold,
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        BaselineSnap = false,
    };

    private static (ushort Id, float Advance) Measure(char character)
    {
        using var font = CreateFont(MeasuringSize, bold: false);
        var id = font.GetGlyph(character);
        return (id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private static SKTypeface Load()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
