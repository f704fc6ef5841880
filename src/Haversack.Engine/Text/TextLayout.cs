/*
 * Breaks symbols into lines greedily and finds the scale at which they fit a room. The constructor
 * picks the break positions, and AddLine measures each line and grows the total size. Fit builds
 * several layouts at different wrap widths and keeps the one that needs the least shrinking.
 */
namespace Haversack.Engine.Text;

/// <summary>Symbols broken into lines. All measures are shares of the font size, so one layout serves every scale.</summary>
internal sealed class TextLayout
{
    private const int FittingSteps = 8;

    private readonly List<TextLine> _lines = [];

    /// <summary>Breaks at spaces only: a word wider than the width makes the layout wider.</summary>
    public TextLayout(IReadOnlyList<Symbol> symbols, float wrapWidth = float.PositiveInfinity)
    {
        // Must be set before the first AddLine, which reads it.
        Symbols = symbols;
        var start = 0;
        var lastSpace = -1;
        var width = 0f;
        for (var i = 0; i < symbols.Count; i++)
        {
            var symbol = symbols[i];
            width += symbol.Width;
            if (symbol.IsSpace)
            {
                lastSpace = i;
            }
            else if (symbol.IsBreak || (width > wrapWidth && lastSpace > start))
            {
                i = symbol.IsBreak ? i : lastSpace;
                AddLine(start, i);
                (start, width) = (i + 1, 0);
            }
        }

        // A final line break leaves nothing over, so it adds no empty line.
        if (start < symbols.Count)
        {
            AddLine(start, symbols.Count);
        }
    }

    public IReadOnlyList<Symbol> Symbols { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    public Vector2 Size { get; private set; }

    /// <summary>The layout that shows the symbols largest in the room, and the scale (at most 1) at which it fits.</summary>
    public static (TextLayout Layout, float Scale) Fit(IReadOnlyList<Symbol> symbols, Vector2 room, bool wraps)
    {
        var best = new TextLayout(symbols, wraps ? room.X : float.PositiveInfinity);
        var fits = best.ScaleToFit(room);
        var tooLarge = 1f;
        // Smaller symbols leave room for longer lines, so the best scale is searched by halving
        // the gap between fits and tooLarge. At a tried scale of 0.5 the lines may be twice as
        // wide as the room. Eight steps narrow the gap to at most 1/256 of its first width.
        for (var step = 0; wraps && fits < tooLarge && step < FittingSteps; step++)
        {
            var tried = (fits + tooLarge) / 2;
            var layout = new TextLayout(symbols, room.X / tried);
            var scale = layout.ScaleToFit(room);
            if (scale < tried)
            {
                tooLarge = tried;
            }

            if (scale > fits)
            {
                (best, fits) = (layout, scale);
            }
        }

        return (best, fits);
    }

    /// <summary>
    /// A side that already fits gives 1, so text is never enlarged and an empty layout divides
    /// nothing by zero.
    /// </summary>
    private float ScaleToFit(Vector2 room) =>
        Math.Min(Size.X > room.X ? room.X / Size.X : 1, Size.Y > room.Y ? room.Y / Size.Y : 1);

    private void AddLine(int start, int end)
    {
        // The end is exclusive, and spaces before it are dropped so that they cannot widen the
        // line.
        while (end > start && Symbols[end - 1].IsSpace)
        {
            end--;
        }

        // An empty line keeps the plain line height, so blank lines still take up room.
        float width = 0, height = start == end ? Typeface.LineHeight : 0, letterSize = 0;
        for (var i = start; i < end; i++)
        {
            width += Symbols[i].Width;
            height = Math.Max(height, Symbols[i].Height);
            letterSize = Math.Max(letterSize, Symbols[i].IsLetter ? Symbols[i].Style.Size : 0);
        }

        _lines.Add(new TextLine(start, end, width, height, letterSize));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
    }
}
