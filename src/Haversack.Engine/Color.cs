/*
 * Holds a colour as four floats and converts it to and from hex. Hex and TryParse turn each byte
 * into a channel through Channel, and ToString goes back through ToByte, so a colour read from
 * text is written with the same bytes.
 */
using System.Globalization;

namespace Haversack.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new(Channel(rgb >> 16), Channel(rgb >> 8), Channel(rgb));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // With eight digits the alpha is the lowest byte, so the shift leaves RRGGBB: 0x11223380
        // gives 0x112233 and an alpha of 128 / 255.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha(Channel(bits));
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"#RRGGBB", with two more digits when the colour is not opaque.</summary>
    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    /// <summary>
    /// Adding a half before the cast cuts off the fraction rounds to the nearest byte: 0.5 gives
    /// 127.5, then 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);

    /// <summary>
    /// Masks off the higher bits, so callers only shift.
    /// </summary>
    private static float Channel(uint bits) => (bits & 0xFF) / 255f;
}
