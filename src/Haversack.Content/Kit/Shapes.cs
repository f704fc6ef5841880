/*
 * Draws plates, buttons, discs and ribbons as SVG text and wraps each in a sprite. The public
 * methods fill in a tone or colour and pass the markup to Draw, directly or through Rounded for
 * the plain boxes. Draw returns the sprite already made for the same markup, if there is one.
 * Sprites are therefore shared between callers: to vary one use, change the image that shows the
 * sprite, not the sprite.
 */
using System.Collections.Concurrent;

namespace Haversack.Content.Kit;

/// <summary>The kit's sprites, drawn from the palette. All but the round ones are sliced, so they take any size.</summary>
public static class Shapes
{
    /// <summary>The height of the darker lip and the shadow under a key's face.</summary>
    public const int Lip = 18;

    /// <summary>
    /// This field and Outline must stay above Frame: static initialisers run in textual order, and
    /// Frame's calls Draw, which would meet a null dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Made = new();
    private static readonly string Outline = $"""stroke="{Palette.Ink}" stroke-width="6" stroke-linejoin="round" """;

    /// <summary>Parchment in a leather frame.</summary>
    public static Sprite Frame { get; } = Draw("frame", 160, 168, new Insets(72, 72, 72, 80), $"""
        <rect x="3" y="11" width="154" height="157" rx="50" fill="{Palette.Ink}" opacity=".35"/>
        <rect x="3" y="3" width="154" height="154" rx="48" fill="{Palette.Leather.Shade}"/>
        <rect x="3" y="3" width="154" height="145" rx="48" fill="{Palette.Leather.Base}"/>
        <rect x="3" y="3" width="154" height="154" rx="48" fill="none" {Outline}/>
        <rect x="26" y="26" width="108" height="106" rx="30" fill="{Palette.Parchment.Base}" {Outline}/>
        """);

    /// <summary>A button: a glossy face over a darker lip.</summary>
    public static Sprite Key(Tone tone) => Draw("key", 128, 112, new Insets(44, 44, 44, 56), $"""
        <rect x="2" y="10" width="124" height="102" rx="32" fill="{Palette.Ink}" opacity=".3"/>
        <rect x="3" y="3" width="122" height="100" rx="28" fill="{tone.Shade}"/>
        <rect x="3" y="3" width="122" height="87" rx="28" fill="{tone.Base}"/>
        <rect x="20" y="12" width="88" height="11" rx="5.5" fill="#FFF" opacity="{Gloss(tone)}"/>
        <rect x="3" y="3" width="122" height="100" rx="28" fill="none" {Outline}/>
        """);

    /// <summary>
    /// The lip comes from two offset shapes: the shade circle reaches down to y = 96, the base
    /// ellipse only to 45 + 40 = 85, so 11 units of shade show below.
    /// </summary>
    public static Sprite Disc(Tone tone) => Draw("disc", 100, 100, default, $"""
        <circle cx="50" cy="50" r="46" fill="{tone.Shade}"/>
        <ellipse cx="50" cy="45" rx="44" ry="40" fill="{tone.Base}"/>
        <path d="M20 36A34 34 0 0 1 38 17" fill="none" stroke="#FFF" stroke-width="7" stroke-linecap="round" opacity="{Gloss(tone)}"/>
        <circle cx="50" cy="50" r="46" fill="none" {Outline}/>
        """);

    public static Sprite Circle(Color fill) => Draw("circle", 100, 100, default, $"""<circle cx="50" cy="50" r="49" {Paint(fill)}/>""");

    /// <summary>A flat rounded rectangle. Lower than twice its radius, it is a pill.</summary>
    public static Sprite Box(Color fill, int radius = 24) => Rounded(radius, 0, Paint(fill));

    /// <summary>A <see cref="Box"/> with an ink outline.</summary>
    public static Sprite Outlined(Color fill, int radius = 28) => Rounded(radius, 3, $"{Paint(fill)} {Outline}");

    /// <summary>An outline alone, to mark a selection.</summary>
    public static Sprite Ring(Color color, int radius = 28) => Rounded(radius, 4, $"""fill="none" stroke="{color}" stroke-width="8" """);

    /// <summary>An outlined plate with a darker foot of the given height.</summary>
    public static Sprite Card(Tone tone, int foot = 14) => Draw("card", 96, 82 + foot, new Insets(36, 36, 36, 36 + foot), $"""
        <rect x="3" y="3" width="90" height="{76 + foot}" rx="28" fill="{tone.Shade}"/>
        <rect x="3" y="3" width="90" height="73" rx="28" fill="{tone.Base}"/>
        <rect x="3" y="3" width="90" height="{76 + foot}" rx="28" fill="none" {Outline}/>
        """);

    /// <summary>The filling of a bar.</summary>
    public static Sprite Filling(Tone tone) => Draw("filling", 56, 42, new Insets(24, 20, 24, 20), $"""
        <rect width="56" height="42" rx="20" fill="{tone.Base}"/>
        <rect x="13" y="6" width="30" height="9" rx="4.5" fill="#FFF" opacity=".45"/>
        """);

    /// <summary>
    /// The tails are drawn first, so the plate hides their inner ends. The side borders of 130 hold
    /// a tail and the plate's rounded corner, so only the middle 280 - 260 = 20 units stretch and
    /// the notches keep their shape.
    /// </summary>
    public static Sprite Ribbon(Tone tone) => Draw("ribbon", 280, 140, new Insets(130, 68, 130, 68), $"""
        <path d="M104 31H6L30 83 6 136H104ZM176 31H274L250 83 274 136H176Z" fill="{tone.Shade}" {Outline}/>
        <rect x="84" y="3" width="112" height="116" rx="20" fill="{tone.Base}" {Outline}/>
        <rect x="100" y="14" width="80" height="12" rx="6" fill="#FFF" opacity=".45"/>
        """);

    /// <summary>
    /// The highlight is weaker on the two dark tones. Tones are records and compare by their two
    /// colours, not by where they were made.
    /// </summary>
    private static string Gloss(Tone tone) => tone == Palette.Dusk || tone == Palette.Night ? ".18" : ".5";

    /// <summary>
    /// Splits the colour into an opaque fill and a separate opacity. The invariant culture keeps
    /// the decimal point; 0.6 written as 0,6 would not be valid SVG.
    /// </summary>
    private static string Paint(Color fill) => FormattableString.Invariant($"""fill="{fill.WithAlpha(1)}" fill-opacity="{fill.A}" """);

    /// <summary>
    /// The inset is half the stroke width, 3 for Outlined's 6 and 4 for Ring's 8, so that the view
    /// box does not cut the stroke. Taking it off the radius as well keeps the corners' centres in
    /// place.
    /// </summary>
    private static Sprite Rounded(int radius, int inset, string paint)
    {
        // Radius 24 gives a side of 56 and borders of 26, which leaves 56 - 52 = 4 units to
        // stretch; the 4 is the same for every radius.
        var side = (2 * radius) + 8;
        return Draw("box", side, side, new Insets(radius + 2), $"""
            <rect x="{inset}" y="{inset}" width="{side - (2 * inset)}" height="{side - (2 * inset)}" rx="{radius - inset}" {paint}/>
            """);
    }

    /// <summary>
    /// The key is the markup without the name and border: a later call with equal markup gets the
    /// first one's. A shape's border must therefore follow from what also shapes its markup, as the
    /// radius does in Rounded.
    /// </summary>
    private static Sprite Draw(string name, int width, int height, Insets border, string body) => Made.GetOrAdd(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""",
        svg => new Sprite($"Kit/{name}", svg) { Border = border });
}
