namespace Haversack.Engine.Interface;

/// <summary>Places its object's active children. It runs at the end of every frame, so a change is never drawn unarranged.</summary>
public abstract class LayoutGroup : Component, ISelfSizing
{
    private static readonly RunStatic<List<LayoutGroup>> Groups = new(() => []);

    private readonly List<RectTransform> _children = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: 0, 0 is the lower left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Resizes the object around its pivot to hold its children: a row in width, a column or grid in height.</summary>
    public bool FitContent { get; set; }

    private protected abstract Axis Growth { get; }

    /// <summary>Arranges now, for code that needs the positions before the frame ends.</summary>
    public void Arrange()
    {
        _children.Clear();
        foreach (var child in Transform.ChildList)
        {
            if (child is RectTransform rect && child.Object.IsActive)
            {
                child.Object.Find<ISelfSizing>()?.FitSize();
                _children.Add(rect);
            }
        }

        if (FitContent)
        {
            var axis = (int)Growth;
            RectTransform.Size = RectTransform.Size.WithElement(axis, Measure(_children) + Padding.Total[axis]);
        }

        if (_children.Count > 0)
        {
            Place(_children, Padding.Shrink(RectTransform.Rect));
        }
    }

    void ISelfSizing.FitSize()
    {
        if (FitContent)
        {
            Arrange();
        }
    }

    internal static void ArrangeAll()
    {
        foreach (var group in Groups.Value)
        {
            Log.Guard(group, static layout => layout.Arrange());
        }
    }

    protected override void OnEnabled() => Groups.Value.Add(this);

    protected override void OnDisabled() => Groups.Value.Remove(this);

    /// <summary>The room the children need along <see cref="Growth"/>.</summary>
    private protected abstract float Measure(List<RectTransform> children);

    private protected abstract void Place(List<RectTransform> children, Rect area);
}
