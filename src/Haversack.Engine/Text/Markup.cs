/*
 * Turns marked-up text into a flat list of measured symbols in one pass. Read walks the characters
 * and offers each bracketed stretch to ReadTag, which either changes the current style, adds a
 * symbol or refuses. The open sizes and colors lie on stacks and bold is a depth count, so tags
 * may nest or overlap freely. Each added symbol takes a snapshot of the style at that moment.
 */
using System.Globalization;

namespace Haversack.Engine.Text;

/// <summary>Reads the tags color, size, b, br and sprite. Whatever else stands in angle brackets is ordinary text.</summary>
internal sealed class Markup
{
    private const float BoldSpacing = 0.03f;
    private const float IconMargin = 0.1f;

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xFF0000),
        ["green"] = Color.Hex(0x00FF00),
        ["blue"] = Color.Hex(0x0000FF),
        ["yellow"] = Color.Hex(0xFFFF00),
    };

    private readonly List<Symbol> _symbols = [];
    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private readonly float _fontSize;
    private readonly bool _bold;
    private readonly SpriteSet? _sprites;
    private int _boldDepth;

    private Markup(float fontSize, bool bold, SpriteSet? sprites) => (_fontSize, _bold, _sprites) = (fontSize, bold, sprites);

    /// <summary>
    /// The innermost open size counts on its own and does not multiply with outer ones: size 20 in
    /// a 40 font gives 0.5. A null color means that no color tag is open.
    /// </summary>
    private TextStyle Style => new(
        _sizes.TryPeek(out var size) ? size / _fontSize : 1,
        _bold || _boldDepth > 0,
        _colors.TryPeek(out var color) ? color : null);

    public static List<Symbol> Read(string text, float fontSize, bool bold = false, SpriteSet? sprites = null)
    {
        var markup = new Markup(fontSize, bold, sprites);
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag gives up only its '<', and reading goes on at the next character. In
            // "<<b>" the first try sees "<b" and fails, so one '<' is shown and the second try
            // finds the bold tag.
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            if (end > 0 && markup.ReadTag(text.AsSpan(i + 1, end - i - 1)))
            {
                i = end;
            }
            else if (text[i] != '\r')
            {
                markup.AddCharacter(text[i]);
            }
        }

        return markup._symbols;
    }

    private bool ReadTag(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        // Without an equals sign the index is -1, so this is the whole tag, which the cases
        // without a value ignore.
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                AddCharacter('\n');
                return true;
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Stops at zero so that a stray closing tag cannot cancel a later opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            // A value that fails the guard falls through to the default case, so the tag shows as
            // text. Zero is refused too, as it would give symbols without any size.
            case "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 && float.IsFinite(size):
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value.ToString(), out color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "sprite index" when int.TryParse(value, CultureInfo.InvariantCulture, out var index):
                AddIcon(index);
                return true;
            default:
                return false;
        }
    }

    private void AddCharacter(char character)
    {
        var style = Style;
        // A line break has no width but keeps its height. The bold extra is added before scaling,
        // so it grows with the size.
        var advance = character == '\n' ? 0 : Typeface.Glyph(character).Advance + (style.Bold ? BoldSpacing : 0);
        _symbols.Add(new Symbol(character, null, style, advance * style.Size, Typeface.LineHeight * style.Size));
    }

    private void AddIcon(int index)
    {
        // The tag counts as read even when the icon is missing, so the text shows nothing in its
        // place.
        if (_sprites is null || index < 0 || index >= _sprites.Sprites.Count)
        {
            Log.Error($"A text asks for inline sprite {index}, which its sprite set does not have");
            return;
        }

        var icon = _sprites.Sprites[index];
        var height = Style.Size * _sprites.Scale;
        // The margin stands on both sides, as a share of the height: a 32 by 16 icon at height 1
        // is 2 + 0.2 = 2.2 wide.
        var width = height * ((icon.Size.X / icon.Size.Y) + (2 * IconMargin));
        _symbols.Add(new Symbol(Symbol.IconCharacter, icon, Style, width, height));
    }
}
