namespace Haversack.Content.Kit;

/// <summary>Masked windows onto content that scrolls by dragging and by the wheel. The content grows with its children.</summary>
public static class Lists
{
    /// <summary>Keeps badges and press effects from being cut off at the ends.</summary>
    private const float Margin = 16;

    public static SceneObject Vertical(Placement place, float spacing, out RectTransform content, params SceneObject[] rows) =>
        Scrolling(Axis.Vertical, place, new StackLayout(Axis.Vertical, spacing), rows, out content);

    public static SceneObject Horizontal(Placement place, float spacing, out RectTransform content, params SceneObject[] items) =>
        Scrolling(Axis.Horizontal, place, new StackLayout(Axis.Horizontal, spacing), items, out content);

    /// <summary>A centred grid whose last row starts at the left.</summary>
    public static SceneObject Grid(
        Placement place, int columns, Vector2 cell, float spacing, out RectTransform content, params SceneObject[] cells)
    {
        var layout = new GridLayout(columns, cell, new Vector2(spacing)) { Alignment = Vector2.UnitY };
        var view = Scrolling(Axis.Vertical, place, layout, cells, out content);
        content.Place(Placement.Top((columns * (cell.X + spacing)) - spacing + (2 * Margin), 0).PivotAt(0.5f, 1));
        return view;
    }

    /// <summary>A <see cref="RecyclingList"/>, whose rows come from its source.</summary>
    public static SceneObject Recycling(Placement place, float spacing) =>
        new("List", place) { new RecyclingList { Spacing = spacing, Padding = Margin } };

    private static SceneObject Scrolling(
        Axis axis, Placement place, LayoutGroup layout, SceneObject[] children, out RectTransform content)
    {
        (layout.FitContent, layout.Padding) = (true, new Insets(Margin));
        var start = axis == Axis.Vertical ? Placement.TopBand(0).PivotAt(0.5f, 1) : Placement.LeftBand(0).PivotAt(0, 0.5f);
        var holder = Layouts.Group("Content", start, children).With(layout);
        content = holder.RectTransform;
        return new SceneObject("List", place) { holder, new ScrollView(axis, holder) };
    }
}
