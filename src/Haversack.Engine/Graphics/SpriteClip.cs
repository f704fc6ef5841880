namespace Haversack.Engine.Graphics;

/// <summary>The share of a sprite that is cut off from each side: 0 shows all, 1 nothing.</summary>
public sealed class SpriteClip
{
    public float Left { get; set; }

    public float Right { get; set; }

    public float Top { get; set; }

    public float Bottom { get; set; }

    internal Rect Remainder => new(new Vector2(Left, Bottom), new Vector2(1 - Right, 1 - Top));
}
