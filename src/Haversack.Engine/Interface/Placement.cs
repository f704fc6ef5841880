namespace Haversack.Engine.Interface;

/// <summary>
/// Where a rectangle lies in its parent's, in design pixels with y up. The named forms put it inside the named edge or corner
/// and keep its pivot in its middle, so that it scales and turns in place.
/// </summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    private static Vector2 Middle => new(0.5f);

    public static Placement Center(float width, float height) => Anchored(0.5f, 0.5f, width, height);

    public static Placement Top(float width, float height) => Anchored(0.5f, 1, width, height);

    public static Placement Bottom(float width, float height) => Anchored(0.5f, 0, width, height);

    public static Placement Left(float width, float height) => Anchored(0, 0.5f, width, height);

    public static Placement Right(float width, float height) => Anchored(1, 0.5f, width, height);

    public static Placement TopLeft(float width, float height) => Anchored(0, 1, width, height);

    public static Placement TopRight(float width, float height) => Anchored(1, 1, width, height);

    public static Placement BottomLeft(float width, float height) => Anchored(0, 0, width, height);

    public static Placement BottomRight(float width, float height) => Anchored(1, 0, width, height);

    /// <summary>The parent's full width, less an inset on both sides, along its top edge.</summary>
    public static Placement TopBand(float height, float inset = 0) =>
        new(Vector2.UnitY, Vector2.One, Middle, new Vector2(0, -height / 2), new Vector2(-2 * inset, height));

    public static Placement BottomBand(float height, float inset = 0) =>
        new(Vector2.Zero, Vector2.UnitX, Middle, new Vector2(0, height / 2), new Vector2(-2 * inset, height));

    public static Placement LeftBand(float width, float inset = 0) =>
        new(Vector2.Zero, Vector2.UnitY, Middle, new Vector2(width / 2, 0), new Vector2(width, -2 * inset));

    public static Placement RightBand(float width, float inset = 0) =>
        new(Vector2.UnitX, Vector2.One, Middle, new Vector2(-width / 2, 0), new Vector2(width, -2 * inset));

    public static Placement Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Placement Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Moved right by x and up by y.</summary>
    public Placement At(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>
    /// The same rectangle with another pivot (0, 0 is the lower left): the point that stays when it is resized or scaled.
    /// </summary>
    public Placement PivotAt(float x, float y) =>
        this with { Pivot = new Vector2(x, y), Position = Position + ((new Vector2(x, y) - Pivot) * SizeDelta) };

    private static Placement Anchored(float x, float y, float width, float height)
    {
        var (anchor, size) = (new Vector2(x, y), new Vector2(width, height));
        return new Placement(anchor, anchor, Middle, (Middle - anchor) * size, size);
    }
}
