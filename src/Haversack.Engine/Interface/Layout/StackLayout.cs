namespace Haversack.Engine.Interface;

/// <summary>A row from left to right or a column from top to bottom.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    /// <summary>The children share the length equally, in place of keeping their own.</summary>
    public bool Share { get; set; }

    /// <summary>The children take the whole height of a row, or the whole width of a column.</summary>
    public bool Stretch { get; set; }

    private protected override Axis Growth => axis;

    private protected override float Measure(List<RectTransform> children)
    {
        var length = spacing * Math.Max(children.Count - 1, 0);
        foreach (var child in children)
        {
            length += child.Size[(int)axis];
        }

        return length;
    }

    private protected override void Place(List<RectTransform> children, Rect area)
    {
        var along = (int)axis;
        var across = 1 - along;
        var length = Share ? area.Size[along] : Measure(children);
        var cursor = area.Min[along] + ((area.Size[along] - length) * Alignment[along]);
        for (var i = 0; i < children.Count; i++)
        {
            // y points up, so a column is filled from its last child.
            var child = children[axis == Axis.Horizontal ? i : children.Count - 1 - i];
            var size = child.Size;
            size[along] = Share ? ((length + spacing) / children.Count) - spacing : size[along];
            size[across] = Stretch ? area.Size[across] : size[across];
            var corner = (area.Min + ((area.Size - size) * Alignment)).WithElement(along, cursor);
            child.Cover(corner, size);
            cursor += size[along] + spacing;
        }
    }
}
