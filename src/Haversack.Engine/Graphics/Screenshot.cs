/*
 * Renders the loaded scenes once, in the constructor, into a bitmap that the object owns until it
 * is disposed. Reading a colour or saving a PNG works on that bitmap, so later changes in the
 * scene do not show.
 */
using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>The design screen as it is now, drawn without a display.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap _pixels;

    public Screenshot(int width = Display.Width)
    {
        Viewport = new Viewport(width, width * Display.Height / Display.Width);
        _pixels = new SKBitmap(Viewport.Width, Viewport.Height);
        using var canvas = new SKCanvas(_pixels);
        canvas.Clear(SKColors.Black);
        // Without a graphics card the painter has no rehearsal to hold the scene back, so a single
        // call draws it.
        new ScenePainter().Draw(canvas, Viewport);
    }

    public Viewport Viewport { get; }

    public Color ColorAt(Vector2 world)
    {
        var pixel = Viewport.ToPixel(world);
        return Color.Hex((uint)_pixels.GetPixel((int)pixel.X, (int)pixel.Y));
    }

    public void SavePng(string path)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!_pixels.Encode(file, SKEncodedImageFormat.Png, quality: 100))
        {
            throw new IOException($"The picture {path} could not be written.");
        }
    }

    public void Dispose() => _pixels.Dispose();
}
