namespace Haversack.Engine.Interface;

/// <summary>
/// A sprite in a rectangle: plain, sliced when the sprite has a border, or partly filled. Without a sprite it is a flat colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>A plain sprite is fitted into the rectangle; when false, it is stretched over it.</summary>
    public bool KeepAspect { get; set; } = true;

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Draws the rectangle in place of the sprite.</summary>
    public Material? Material { get; set; }

    /// <summary>The pointer passes through where the sprite is less opaque than this.</summary>
    public float HitAlphaThreshold { get; set; }

    private Rect Area => KeepAspect && Sprite is { IsSliced: false } ? RectTransform.Rect.Fit(Sprite.Size) : RectTransform.Rect;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size = Sprite.Size;
        }
    }

    internal override void Draw(Painter painter)
    {
        var area = Area;
        var filled = FillMethod == FillMethod.BottomToTop ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (Sprite is null || Material is not null)
        {
            painter.Fill(Transform.ToWorld, area with { Max = area.PointAt(filled) }, Color, Material);
        }
        else if (FillMethod == FillMethod.Clockwise)
        {
            painter.DrawSpriteSector(Sprite, Transform.ToWorld, area, Color, FillAmount);
        }
        else
        {
            painter.DrawSpritePart(Sprite, Transform.ToWorld, area, Color, new Rect(Vector2.Zero, filled));
        }
    }

    internal override bool IsSolidAt(Vector2 local) =>
        HitAlphaThreshold <= 0 || Sprite is null || Sprite.Picture.AlphaAt((local - Area.Min) / Area.Size) >= HitAlphaThreshold;
}
