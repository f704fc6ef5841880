using SkiaSharp;
using Svg.Skia;

namespace Haversack.Engine.Graphics;

/// <summary>A sprite's drawing commands, recorded when they are first needed.</summary>
internal sealed class SpritePicture(Func<SKPicture> record)
{
    private static readonly Lock ParserLock = new();

    private static int _waitingForParser;

    private SKPicture? _picture;

    /// <summary>Keeps only the drawing commands; the parser's document is many times their size.</summary>
    public static SKPicture Record(string name, string svg)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException($"The sprite {name} is not an SVG picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    public SKPicture Parse()
    {
        if (_picture is { } parsed)
        {
            return parsed;
        }

        // Taking turns: a thread that parses one sprite after another would otherwise keep the lock from the one that draws.
        SpinWait.SpinUntil(static () => Volatile.Read(ref _waitingForParser) == 0);
        Interlocked.Increment(ref _waitingForParser);
        lock (ParserLock)
        {
            Interlocked.Decrement(ref _waitingForParser);
            return _picture ??= record();
        }
    }

    /// <summary>The opacity at a point given in fractions of the size, counted from the lower left.</summary>
    public float AlphaAt(Vector2 fraction)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        var picture = Parse();
        canvas.Clear();
        canvas.DrawPicture(picture, -fraction.X * picture.CullRect.Width, (fraction.Y - 1) * picture.CullRect.Height);
        return pixel.GetPixel(0, 0).Alpha / 255f;
    }

    public SKImage Rasterise(Vector2 size)
    {
        var picture = Parse();
        var (width, height) = (Math.Max(Maths.RoundToInt(size.X), 1), Math.Max(Maths.RoundToInt(size.Y), 1));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
