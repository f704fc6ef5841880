using SkiaSharp;
using Svg.Skia;

namespace Haversack.Engine.Graphics;

/// <summary>A sprite's bitmaps. Sizes go in steps of a quarter octave, so that a growing sprite is not rasterised every frame.</summary>
internal sealed class SpriteRasters(Sprite sprite, Func<SKPicture> record)
{
    private const float StepsPerOctave = 4;

    /// <summary>A bitmap this many steps too large is still sharp when it is scaled down.</summary>
    private const int Slack = 3;
    private const int MostKept = 6;
    private const int SmallestSide = 8;
    private const int LargestSide = 8192;

    private static readonly Lock ParserLock = new();

    private static int _waitingForParser;

    private readonly List<(int Step, SKImage Image)> _images = [];
    private SKPicture? _picture;
    private float _windowScale;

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

    /// <summary>A bitmap with at least the wanted pixels per SVG unit. A new window scale drops the earlier ones.</summary>
    public SKImage Get(float wantedScale, float windowScale)
    {
        if (windowScale != _windowScale)
        {
            _images.ForEach(static entry => entry.Image.Dispose());
            _images.Clear();
            _windowScale = windowScale;
        }

        wantedScale = MathF.Max(wantedScale, SmallestSide / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var step = (int)MathF.Ceiling((MathF.Log2(wantedScale / windowScale) * StepsPerOctave) - 0.01f);
        (int Step, SKImage? Image) best = (step + Slack + 1, null);
        foreach (var entry in _images)
        {
            if (entry.Step >= step && entry.Step < best.Step)
            {
                best = entry;
            }
        }

        return best.Image ?? Keep(step, Rasterise(windowScale * MathF.Pow(2, step / StepsPerOctave)));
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

    private SKImage Keep(int step, SKImage image)
    {
        if (_images.Count == MostKept)
        {
            _images[0].Image.Dispose();
            _images.RemoveAt(0);
        }

        _images.Add((step, image));
        return image;
    }

    private SKImage Rasterise(float scale)
    {
        var picture = Parse();
        var width = Math.Clamp(Maths.RoundToInt(sprite.Size.X * scale), 1, LargestSide);
        var height = Math.Clamp(Maths.RoundToInt(sprite.Size.Y * scale), 1, LargestSide);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
