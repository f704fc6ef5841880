/*
 * Paints the whole window in the night colour and then lays translucent outlines around the design
 * screen, which is drawn over it afterwards.
 */
using SkiaSharp;

namespace Haversack.Desktop;

/// <summary>Fills what the design screen leaves of a window of another shape: a night colour, darker along the screen's edge.</summary>
internal sealed class Surround : IDisposable
{
    private const int ShadowRings = 6;
    private const float RingWidth = 5;
    private static readonly SKColor Night = new(0xFF1E1A38);

    private readonly SKPaint _shadow = new() { Color = SKColors.Black.WithAlpha(18), Style = SKPaintStyle.Stroke };

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var (min, max) = (viewport.ToPixel(Display.WorldRect.Min), viewport.ToPixel(Display.WorldRect.Max));
        canvas.Clear(Night);
        // The screen reaches the window's left and top edges, so no surround shows.
        if (min.X < 1 && max.Y < 1)
        {
            return;
        }

        for (var ring = 1; ring <= ShadowRings; ring++)
        {
            _shadow.StrokeWidth = ring * RingWidth * viewport.Scale;
            var outset = _shadow.StrokeWidth / 2;
            // Moving out by half the stroke keeps its inner side on the screen's edge. All six
            // rings overlap in the first 5 units, only the widest beyond 25.
            canvas.DrawRect(new SKRect(min.X - outset, max.Y - outset, max.X + outset, min.Y + outset), _shadow);
        }
    }

    public void Dispose() => _shadow.Dispose();
}
