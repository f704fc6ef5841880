using SkiaSharp;

namespace Haversack.Engine.Graphics;

/// <summary>What renderers draw with. Areas are given in an object's own space, with y up.</summary>
internal sealed class Painter(SKCanvas canvas, Viewport viewport, BitmapCache bitmaps)
{
    private const int MostTintsKept = 256;

    private static readonly Rect Whole = new(Vector2.Zero, Vector2.One);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint SpritePaint = new();
    private static readonly SKPaint FillPaint = new();
    private static readonly Dictionary<SKColor, SKColorFilter> Tints = [];

    private readonly Matrix3x2 _fromWorld = viewport.FromWorld;

    public SKCanvas Canvas => canvas;

    public Viewport Viewport => viewport;

    public BitmapCache Bitmaps => bitmaps;

    /// <summary>What the renderer being drawn inherits.</summary>
    public Inherited Inherited { get; set; }

    /// <summary>An area of an object's own space as the canvas sees it after <see cref="Enter"/>.</summary>
    public static SKRect ToCanvas(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    public static SKColor ToCanvas(Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>Sets the canvas to an object's own space with y pointing down, as pictures and glyphs expect it.</summary>
    public void Enter(in Matrix3x2 toWorld)
    {
        var m = toWorld * _fromWorld;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Keeps drawing inside the area. Unless that is turned, it is rounded to whole pixels, which needs no shader.</summary>
    public void Clip(in Matrix3x2 toWorld, Rect area)
    {
        Enter(toWorld);
        var rect = ToCanvas(area);
        if (toWorld is { M12: 0, M21: 0 })
        {
            rect = SKRectI.Round(canvas.TotalMatrix.MapRect(rect));
            canvas.ResetMatrix();
        }

        canvas.ClipRect(rect);
    }

    public bool CanSee(in Matrix3x2 toWorld, Rect area) => area.Transformed(toWorld).Overlaps(Inherited.Clip);

    /// <summary>
    /// Stretches a sprite over the area. A sliced one draws its border at <paramref name="unit"/> local units per SVG unit.
    /// </summary>
    /// <param name="detail">Uses the bitmap of a sprite this many times larger, so that copies of many sizes can share one.</param>
    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color tint, float unit = 1, float detail = 1)
    {
        var color = ToCanvas(Faded(tint));
        if (color.Alpha == 0 || area.IsEmpty || !CanSee(toWorld, area))
        {
            return;
        }

        SetTint(color);
        Enter(toWorld);
        var axes = new Vector2(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22)) * _fromWorld.M11;
        if (sprite.IsSliced)
        {
            DrawSliced(sprite, area, MathF.Max(axes.X, axes.Y), unit);
            return;
        }

        var scale = axes * area.Size / sprite.Size * detail;
        canvas.DrawImage(BitmapOf(sprite, MathF.Max(scale.X, scale.Y)), ToCanvas(area), Smooth, SpritePaint);
    }

    /// <summary>Draws only the part of the sprite that is given in fractions of the area.</summary>
    public void DrawSpritePart(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color tint, Rect part, float unit = 1)
    {
        if (part == Whole)
        {
            DrawSprite(sprite, toWorld, area, tint, unit);
        }
        else if (!part.IsEmpty)
        {
            canvas.Save();
            Clip(toWorld, new Rect(area.PointAt(part.Min), area.PointAt(part.Max)));
            DrawSprite(sprite, toWorld, area, tint, unit);
            canvas.Restore();
        }
    }

    /// <summary>Draws the share of the sprite that a clock's hand sweeps from twelve.</summary>
    public void DrawSpriteSector(Sprite sprite, in Matrix3x2 toWorld, Rect area, Color tint, float share)
    {
        canvas.Save();
        if (share < 1)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(area.Center.X, -area.Center.Y);
            builder.ArcTo(ToCanvas(Rect.Around(area.Center, area.Size * 2)), -90, 360 * share, forceMoveTo: false);
            using var sector = builder.Detach();
            Enter(toWorld);
            canvas.ClipPath(sector, antialias: true);
        }

        DrawSprite(sprite, toWorld, area, tint);
        canvas.Restore();
    }

    /// <summary>Fills the area with a colour, or with a material at that colour's alpha.</summary>
    public void Fill(in Matrix3x2 toWorld, Rect area, Color color, Material? material = null)
    {
        FillPaint.Color = ToCanvas(Faded(color));
        if (FillPaint.Color.Alpha == 0 || area.IsEmpty)
        {
            return;
        }

        using var shader = material?.CreateShader(area.Size);
        FillPaint.Shader = shader;
        Enter(toWorld);
        canvas.Translate(area.Min.X, -area.Max.Y);
        canvas.DrawRect(0, 0, area.Width, area.Height, FillPaint);
    }

    private static void SetTint(SKColor color)
    {
        var opaque = color.WithAlpha(byte.MaxValue);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !Tints.TryGetValue(opaque, out filter))
        {
            // Fading colours would fill the table for ever. The finaliser frees what is dropped.
            if (Tints.Count == MostTintsKept)
            {
                Tints.Clear();
            }

            Tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        SpritePaint.ColorFilter = filter;
        SpritePaint.Color = color;
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Inherited.Alpha);

    private SKImage BitmapOf(Sprite sprite, float scale) =>
        bitmaps.Get(sprite, scale * (Inherited.Growth ?? 1), Inherited.Growth is not null);

    private void DrawSliced(Sprite sprite, Rect area, float pixelsPerLocalUnit, float unit)
    {
        // In an area too small for the border the corners shrink evenly, so a pill stays round.
        var border = sprite.Border;
        var room = area.Size / border.Total;
        unit = MathF.Min(unit, MathF.Min(room.X, room.Y));

        var image = BitmapOf(sprite, pixelsPerLocalUnit * unit);
        var texels = new Vector2(image.Width, image.Height) / sprite.Size;
        var left = Math.Min(Maths.RoundToInt(border.Left * texels.X), image.Width - 1);
        var top = Math.Min(Maths.RoundToInt(border.Top * texels.Y), image.Height - 1);
        var right = Math.Max(image.Width - Maths.RoundToInt(border.Right * texels.X), left + 1);
        var bottom = Math.Max(image.Height - Maths.RoundToInt(border.Bottom * texels.Y), top + 1);

        var texel = new Vector2(unit) / texels;
        canvas.Scale(texel.X, texel.Y);
        canvas.DrawImageNinePatch(
            image,
            new SKRectI(left, top, right, bottom),
            ToCanvas(new Rect(area.Min / texel, area.Max / texel)),
            SKFilterMode.Linear,
            SpritePaint);
    }
}
