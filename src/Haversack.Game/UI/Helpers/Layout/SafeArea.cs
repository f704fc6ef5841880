namespace QZLib.UI;

/// <summary>Anchors its rectangle to the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component
{
    /// <summary>Reaches down to the screen's edge all the same.</summary>
    public bool includeBottom;
    public bool includeTop;

    /// <summary>The safe area is in design pixels, counted from the lower left.</summary>
    public void Fit(Rect safeArea)
    {
        var (minAnchor, maxAnchor) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
        RectTransform.AnchorMin = includeBottom ? minAnchor with { Y = 0 } : minAnchor;
        RectTransform.AnchorMax = includeTop ? maxAnchor with { Y = 1 } : maxAnchor;
    }

    protected override void OnCreated() => Fit(Display.SafeArea);
}
