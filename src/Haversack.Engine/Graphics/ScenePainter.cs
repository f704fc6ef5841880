using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>The one drawing path: the window with or without OpenGL, and screenshots, all come through here.</summary>
/// <param name="card">The graphics card that the canvases draw with, if any.</param>
public sealed class ScenePainter(GRContext? card = null)
{
    private readonly DrawList _list = new();
    private readonly Rehearsal? _rehearsal = card is null ? null : new();
    private Painter? _painter;

    /// <summary>Draws the loaded scenes into the design screen's part of the canvas, and leaves the rest as it is.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        var bitmaps = BitmapCache.For(viewport.Scale, card);
        if (_painter?.Canvas != canvas || _painter.Viewport != viewport || _painter.Bitmaps != bitmaps)
        {
            _painter = new Painter(canvas, viewport, bitmaps);
        }

        var untouched = canvas.Save();
        _rehearsal?.DrawNext(_painter);
        Rect? clip = null;
        foreach (var item in _rehearsal is { HoldsSceneBack: true } ? [] : FromLastCurtain(_list.Build()))
        {
            if (item.Inherited.Alpha <= 0 || item.Inherited.Clip.IsEmpty)
            {
                continue;
            }

            if (item.Inherited.Clip != clip)
            {
                clip = item.Inherited.Clip;
                canvas.RestoreToCount(untouched);
                canvas.Save();
                _painter.Clip(Matrix3x2.Identity, item.Inherited.Clip);
            }

            _painter.Inherited = item.Inherited;
            Log.Guard((Renderer: (Renderer)item.Owner, Painter: _painter), static call => call.Renderer.Draw(call.Painter));
        }

        canvas.RestoreToCount(untouched);
        bitmaps.EndFrame();
    }

    private static ReadOnlySpan<DrawItem> FromLastCurtain(ReadOnlySpan<DrawItem> items)
    {
        for (var i = items.Length - 1; i > 0; i--)
        {
            if (items[i].Owner is Curtain curtain && curtain.HidesScreen(items[i].Inherited))
            {
                return items[i..];
            }
        }

        return items;
    }
}
