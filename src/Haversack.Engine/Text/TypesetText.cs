/*
 * Lays out a list of symbols once, in the constructor, and can then draw the result many times.
 * TextLayout.Fit breaks the lines and finds the scale; SetLine then turns each line into glyph
 * runs and icon areas, which Draw only reads. While painter.Inherited.Growth is null, Draw paints
 * the glyphs directly; otherwise it shows a recorded picture, kept in _still until the look
 * changes. Glyph places run downwards in 64ths of the font size, whereas icon areas count whole
 * font sizes and run upwards. Dispose frees the glyph runs, so Draw must not follow it.
 */
using SkiaSharp;

namespace Haversack.Engine.Text;

/// <summary>
/// A text that is ready to draw: runs of glyphs and icons, placed from the upper left of their room in units of the drawn font size.
/// </summary>
internal sealed class TypesetText : IDisposable
{
    /// <summary>Glyphs are set at this size and scaled by the canvas, since tiny font sizes lose precision.</summary>
    private const float GlyphSize = 64;

    /// <summary>
    /// Both paints are shared by all texts and altered just before each DrawText, so two threads
    /// must not draw texts at once.
    /// </summary>
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint OutlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Glyphs, TextStyle Style)> _runs = [];
    private readonly List<(Sprite Sprite, Rect Area)> _icons = [];
    private Still? _still;

    public TypesetText(IReadOnlyList<Symbol> symbols, Vector2 room, bool wraps, TextAlignment alignment)
    {
        (var layout, Scale) = TextLayout.Fit(symbols, room, wraps);
        // Shrunk text has more room in its own units: at a scale of 0.5, a room 4 wide counts as
        // 8. The lower bound avoids a division by zero.
        room /= Math.Max(Scale, 1e-6f);
        // The alignment counts through a grid of three by three, row by row. A value of 5 gives
        // row 1 and column 2: half the spare height goes above the text and all the spare width to
        // its left.
        var (row, column) = Math.DivRem((int)alignment, 3);
        var top = (room.Y - layout.Size.Y) * row / 2;
        foreach (var line in layout.Lines)
        {
            SetLine(symbols, line, (room.X - line.Width) * column / 2, top + (line.Height / 2));
            top += line.Height;
        }
    }

    /// <summary>How much the text had to shrink; 1 when it fits.</summary>
    public float Scale { get; }

    public void Draw(Painter painter, in Matrix3x2 toWorld, Color color, TextOutline? outline)
    {
        var fromGlyphs = Matrix3x2.CreateScale(1 / GlyphSize) * toWorld;
        if (painter.Inherited.Growth is null)
        {
            painter.Enter(fromGlyphs);
            DrawGlyphs(painter.Canvas, color, outline, painter.Inherited.Alpha);
        }
        else if (_runs.Count > 0)
        {
            // Glyphs are rasterised anew for every size, which is too slow for a text that changes its size on each frame.
            var opaque = color.WithAlpha(1);
            // The picture is recorded opaque and the alpha applied when it is drawn, so a fading
            // text keeps its picture.
            _still = _still is not null && _still.Look == (opaque, outline) ? _still : Record(opaque, outline);
            painter.DrawSprite(_still.Sprite, fromGlyphs, _still.Area, Color.White.WithAlpha(color.A));
        }

        foreach (var (sprite, area) in _icons)
        {
            painter.DrawSprite(sprite, toWorld, area, Color.White.WithAlpha(color.A));
        }
    }

    public void Dispose() => _runs.ForEach(static run => run.Glyphs.Dispose());

    /// <summary>One stroke, wider by the drop and moved down by half of it, gives both the outline and its shadow.</summary>
    private static (float Width, float Drop) StrokeOf(TextOutline outline, TextStyle style) =>
        (((2 * outline.Width) + outline.Drop) * GlyphSize * style.Size, outline.Drop * GlyphSize * style.Size / 2);

    private void DrawGlyphs(SKCanvas canvas, Color color, TextOutline? outline, float fade)
    {
        var alpha = color.A * fade;
        if (outline is { } line)
        {
            // All outlines come before the first fill, or the stroke of one run would cover the
            // letters of its neighbour.
            foreach (var (glyphs, style) in _runs)
            {
                OutlinePaint.Color = Painter.ToCanvas(line.Color.WithAlpha(line.Color.A * alpha * (style.Color?.A ?? 1)));
                (OutlinePaint.StrokeWidth, var drop) = StrokeOf(line, style);
                // With the default outline and a style size of 1, the stroke is 16 wide and moves
                // down by 1.6, so it reaches 6.4 above the letter's edge and 9.6 below it.
                canvas.DrawText(glyphs, 0, drop, OutlinePaint);
            }
        }

        foreach (var (glyphs, style) in _runs)
        {
            // A tag's colour replaces the text's, but the alphas multiply: 0.5 in both gives 0.25.
            FillPaint.Color = Painter.ToCanvas((style.Color ?? color).WithAlpha(alpha * (style.Color?.A ?? 1)));
            canvas.DrawText(glyphs, 0, 0, FillPaint);
        }
    }

    /// <summary>
    /// Needs at least one run, since Max and Aggregate throw on an empty list; Draw checks this
    /// first.
    /// </summary>
    private Still Record(Color color, TextOutline? outline)
    {
        var margin = outline is { } line ? _runs.Max(run => StrokeOf(line, run.Style).Width) : 0;
        var bounds = SKRect.Inflate(_runs.Select(run => run.Glyphs.Bounds).Aggregate(SKRect.Union), margin, margin);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(bounds.Size));
        canvas.Translate(-bounds.Left, -bounds.Top);
        DrawGlyphs(canvas, color, outline, fade: 1);
        // The canvas counts y downwards and the area upwards, so the bounds' bottom, negated,
        // becomes the lower corner.
        var area = new Rect(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top));
        return new Still(Sprite.Of("Text", recorder.EndRecording()), area, (color, outline));
    }

    private void SetLine(IReadOnlyList<Symbol> symbols, TextLine line, float x, float centre)
    {
        // Centres the capitals of the line's largest letter; smaller letters share that baseline.
        var baseline = centre + (line.LetterSize * Typeface.CapHeight / 2);
        List<ushort> glyphs = [];
        List<SKPoint> places = [];
        for (var i = line.Start; i < line.End; i++)
        {
            var symbol = symbols[i];
            if (symbol.Icon is { } icon)
            {
                var slot = Rect.Around(new Vector2(x + (symbol.Width / 2), -centre), new Vector2(symbol.Width, symbol.Height));
                _icons.Add((icon, slot.Fit(icon.Size)));
            }
            else if (symbol.IsLetter)
            {
                glyphs.Add(Typeface.Glyph(symbol.Character).Id);
                places.Add(new SKPoint(x * GlyphSize, baseline * GlyphSize));
            }

            x += symbol.Width;
            // A run ends with the line or before a change of style. Icons and blanks of the same
            // style do not split it, as each glyph has its own place. Testing for the line's end
            // first keeps the look ahead within the list.
            if (glyphs.Count > 0 && (i + 1 == line.End || symbols[i + 1].Style != symbol.Style))
            {
                AddRun([.. glyphs], [.. places], symbol.Style);
                glyphs.Clear();
                places.Clear();
            }
        }
    }

    private void AddRun(ushort[] glyphs, SKPoint[] places, TextStyle style)
    {
        using var font = Typeface.CreateFont(GlyphSize * style.Size, style.Bold);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        if (builder.Build() is { } blob)
        {
            _runs.Add((blob, style));
        }
    }

    /// <summary>The glyphs as one picture.</summary>
    private sealed record Still(Sprite Sprite, Rect Area, (Color, TextOutline?) Look);
}
