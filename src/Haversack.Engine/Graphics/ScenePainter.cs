using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>The one drawing path: the window with or without OpenGL, and screenshots, all come through here.</summary>
public sealed class ScenePainter
{
    private readonly DrawList _list = new();
    private Painter? _painter;

    /// <summary>Draws the loaded scenes into the design screen's part of the canvas, and leaves the rest as it is.</summary>
    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (_painter?.Canvas != canvas || _painter.Viewport != viewport)
        {
            _painter = new Painter(canvas, viewport);
        }

        var untouched = canvas.Save();
        Rect? clip = null;
        foreach (var item in _list.Build())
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
                _painter.Enter(Matrix3x2.Identity);
                canvas.ClipRect(Painter.ToCanvas(item.Inherited.Clip));
            }

            _painter.Inherited = item.Inherited;
            Log.Guard((Renderer: (Renderer)item.Owner, Painter: _painter), static call => call.Renderer.Draw(call.Painter));
        }

        canvas.RestoreToCount(untouched);
    }
}
