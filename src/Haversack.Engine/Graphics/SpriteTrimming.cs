using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>Cuts the empty margin off a sprite, which would otherwise cost memory and be drawn on every frame.</summary>
internal static class SpriteTrimming
{
    /// <summary>Paint is looked for in a bitmap with one pixel for this many units.</summary>
    private const int Grain = 2;

    /// <summary>The painted part of a sprite laid over the area, and what that part covers; null when it is blank.</summary>
    public static (Sprite Sprite, Rect Area)? Trim(this Sprite sprite, Rect area)
    {
        var picture = sprite.Picture.Parse();
        var painted = FindPaint(picture);
        if (painted.IsEmpty)
        {
            return null;
        }

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(painted.Size)).DrawPicture(picture, -painted.Left, -painted.Top);
        var part = new Rect(At(painted.Left, painted.Bottom), At(painted.Right, painted.Top));
        return (Sprite.Of(sprite.Name, recorder.EndRecording()), part);

        Vector2 At(float x, float y) => area.PointAt(new Vector2(x / picture.CullRect.Width, 1 - (y / picture.CullRect.Height)));
    }

    private static SKRect FindPaint(SKPicture picture)
    {
        var (width, height) = (((int)picture.CullRect.Width / Grain) + 1, ((int)picture.CullRect.Height / Grain) + 1);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(1f / Grain);
        canvas.DrawPicture(picture);

        var painted = SKRect.Empty;
        for (var y = 0; y < height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, width * 4);
            if (row.IndexOfAnyExcept((byte)0) is >= 0 and var first)
            {
                // With a pixel to spare all round, so that edges stay smooth when the piece turns.
                var (left, right) = (first / 4, row.LastIndexOfAnyExcept((byte)0) / 4);
                var line = new SKRect((left - 1) * Grain, (y - 1) * Grain, (right + 2) * Grain, (y + 2) * Grain);
                painted = painted.IsEmpty ? line : SKRect.Union(painted, line);
            }
        }

        return painted;
    }
}
