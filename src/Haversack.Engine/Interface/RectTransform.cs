namespace Haversack.Engine.Interface;

/// <summary>
/// A transform with a rectangle that is anchored in its parent's. Under a plain transform the anchors meet in its origin.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin;
    private Vector2 _anchorMax;
    private Vector2 _pivot;
    private Vector2 _sizeDelta;
    private Vector2 _size;

    internal RectTransform(Placement placement) => Place(placement);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's position, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size
    {
        get
        {
            Refresh();
            return _size;
        }

        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Size * _pivot, Size * (Vector2.One - _pivot));

    public Rect WorldRect => Rect.Transformed(ToWorld);

    /// <summary>The lower left corner, counted from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (_sizeDelta * _pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, counted from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private protected override Vector2 Origin => ParentRect.PointAt(_anchorMin + ((_anchorMax - _anchorMin) * _pivot));

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    public void Place(Placement placement) => (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = placement;

    /// <summary>Gives the rectangle a size and puts its lower left corner at a point of its parent's space.</summary>
    public void Cover(Vector2 corner, Vector2 size)
    {
        Size = size;
        LocalPosition = (corner + (size * _pivot)).WithZ(Offset.Z);
    }

    private protected override void OnRefresh() => _size = AnchorSpan + _sizeDelta;

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (_sizeDelta * _pivot);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Invalidate();
        }
    }
}
