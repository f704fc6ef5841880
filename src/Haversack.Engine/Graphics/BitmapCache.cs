using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>
/// The sprites' bitmaps for one window scale, held on the graphics card where there is one. Sizes go in steps of a quarter octave,
/// so that sprites of nearly one size share a bitmap. Over its budget, the cache drops what has not been drawn for longest.
/// </summary>
internal sealed class BitmapCache(float windowScale, GRContext? card)
{
    private const float StepsPerOctave = 4;

    /// <summary>A bitmap this many steps too large is still sharp when it is scaled down.</summary>
    private const int Slack = 3;
    private const int SmallestSide = 8;

    /// <summary>The budget, in pixels of so many whole screens.</summary>
    private const int ScreensKept = 5;

    private static BitmapCache? _latest;

    private readonly (float, GRContext?) _target = (windowScale, card);
    private readonly Dictionary<(Sprite Sprite, int Step), Entry> _entries = [];
    private readonly float _budget = ScreensKept * Display.Width * Display.Height * windowScale * windowScale;
    private long _pixels;
    private long _frame;

    /// <summary>The same cache as at the last call, unless the scale or the card is another.</summary>
    public static BitmapCache For(float windowScale, GRContext? card)
    {
        if (_latest is null || _latest._target != (windowScale, card))
        {
            _latest?.DropDownTo(0, long.MaxValue);
            _latest = new BitmapCache(windowScale, card);
        }

        return _latest;
    }

    /// <summary>A bitmap with at least the wanted pixels per SVG unit; for a size that is only passing, about as many.</summary>
    public SKImage Get(Sprite sprite, float wantedScale, bool isPassing)
    {
        var side = MathF.Max(sprite.Size.X, sprite.Size.Y);
        wantedScale = Math.Clamp(wantedScale * side, SmallestSide, sprite.LargestSide) / side;
        var step = (int)MathF.Ceiling((MathF.Log2(wantedScale / windowScale) * StepsPerOctave) - (isPassing ? 0.6f : 0.01f));
        var entry = Find(sprite, step, isPassing ? 2 * Slack : Slack) ?? Add(sprite, step);
        entry.LastFrame = _frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        // With room to spare, so that the sorting is not done again for the next bitmap.
        if (_pixels > _budget)
        {
            DropDownTo(_budget * 0.9f, _frame);
        }

        _frame++;
    }

    private Entry? Find(Sprite sprite, int step, int slack)
    {
        for (var larger = step; larger <= step + slack; larger++)
        {
            if (_entries.TryGetValue((sprite, larger), out var entry))
            {
                return entry;
            }
        }

        return null;
    }

    private Entry Add(Sprite sprite, int step)
    {
        var image = sprite.Picture.Rasterise(sprite.Size * (windowScale * MathF.Pow(2, step / StepsPerOctave)));
        if (card is not null && image.ToTextureImage(card, mipmapped: false, budgeted: false) is { } texture)
        {
            image.Dispose();
            image = texture;
        }

        _pixels += image.Width * image.Height;
        return _entries[(sprite, step)] = new Entry(image);
    }

    private void DropDownTo(float pixels, long drawnBefore)
    {
        var oldestFirst = _entries.Where(pair => pair.Value.LastFrame < drawnBefore).OrderBy(pair => pair.Value.LastFrame).ToList();
        foreach (var (key, entry) in oldestFirst.TakeWhile(_ => _pixels > pixels))
        {
            _pixels -= entry.Image.Width * entry.Image.Height;
            entry.Image.Dispose();
            _entries.Remove(key);
        }
    }

    private sealed record Entry(SKImage Image)
    {
        public long LastFrame { get; set; }
    }
}
