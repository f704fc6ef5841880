namespace Haversack.Engine.Graphics;

/// <summary>The design screen, scaled uniformly and centred in a surface of the given size in pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    /// <summary>Surface pixels for one design pixel.</summary>
    public float Scale => MathF.Min((float)Width / Display.Width, (float)Height / Display.Height);

    /// <summary>From the world to the surface, whose y points down.</summary>
    public Matrix3x2 FromWorld =>
        new(Scale * Display.PixelsPerUnit, 0, 0, -Scale * Display.PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / (Scale * Display.PixelsPerUnit);

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, FromWorld);
}
