namespace Haversack.Engine;

/// <summary>The design screen. The window shows it scaled uniformly, so the game never sees the window's own size.</summary>
public static class Display
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Design pixels in one world unit.</summary>
    public const float PixelsPerUnit = 135;

    public static Vector2 Size => new(Width, Height);

    /// <summary>What the screen shows of the world: y points up and the origin is the centre.</summary>
    public static Rect WorldRect => Rect.Around(Vector2.Zero, Size / PixelsPerUnit);

    /// <summary>The part of the screen that nothing covers, in design pixels. A desktop window has no notches.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
