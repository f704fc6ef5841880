using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>
/// A graphics driver builds a shader when it first meets a kind of drawing, which can take longer than a frame. This draws each kind
/// unseen, one a frame, so that the waiting falls into the start-up screen and not into the first popups.
/// </summary>
internal sealed class Rehearsal
{
    private const int CommonKinds = 8;

    // In pixels. Software drivers tell apart the sides that are a power of two, and bitmaps that are not stretched.
    private readonly Queue<(Vector2 Size, float Stretch, bool IsSliced, Color Tint)> _kinds = new(
        from size in new Vector2[] { new(12, 12), new(16, 16), new(16, 12), new(12, 16) }
        from stretch in new[] { 0.9f, 1 }
        from isSliced in new[] { false, true }
        from tint in new[] { Color.White, Color.Black }
        from alpha in new[] { 1, 0.5f }
        select (size, stretch, isSliced, tint.WithAlpha(alpha)));

    private int _kindsDrawn;

    /// <summary>
    /// True while the common kinds are drawn. The scene would need all of them in one frame, and the game does not count the time
    /// of so long a stall, so waiting for them shortens the start.
    /// </summary>
    public bool HoldsSceneBack => _kindsDrawn <= CommonKinds;

    public void DrawNext(Painter painter)
    {
        if (!_kinds.TryDequeue(out var kind))
        {
            return;
        }

        var size = kind.Size / painter.Viewport.Scale;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(size.X, size.Y)).Clear();
        var blank = Sprite.Of("Blank", recorder.EndRecording(), new Insets(kind.IsSliced ? size.X / 4 : 0));
        painter.Inherited = Inherited.Screen;
        painter.DrawSprite(blank, Matrix3x2.CreateScale(kind.Stretch / Display.PixelsPerUnit), new Rect(Vector2.Zero, size), kind.Tint);
        _kindsDrawn++;
    }
}
