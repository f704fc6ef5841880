namespace Haversack.Engine.Graphics;

/// <summary>Draws a sprite in the world.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size in world units; null for the sprite's own. A sliced sprite keeps its border.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The point of the picture that lies on the object, in fractions from the lower left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public SpriteClip Clip { get; } = new();

    public Rect LocalBounds
    {
        get
        {
            var size = Size ?? Sprite?.WorldSize ?? Vector2.Zero;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>What the picture covers in the world.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.ToWorld);

    internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.DrawSpritePart(Sprite, Transform.ToWorld, LocalBounds, Color, Clip.Remainder, 1 / Sprite.UnitsPerCell);
        }
    }
}
