namespace Haversack.Content.Kit;

/// <summary>Invisible containers. In rows and columns only the size of a child's placement counts.</summary>
public static class Layouts
{
    /// <summary>The placement of a child whose container decides both its place and its size.</summary>
    public static Placement Cell => Placement.Center(100, 100);

    public static SceneObject Group(string name, Placement place, params SceneObject[] children) => new(name, place) { children };

    /// <summary>Children of their own size, centred side by side.</summary>
    public static SceneObject Row(Placement place, float spacing, params SceneObject[] children) =>
        Group("Row", place, children).With(new StackLayout(Axis.Horizontal, spacing));

    /// <summary>Children that share the width equally and take the whole height.</summary>
    public static SceneObject EvenRow(Placement place, float spacing, params SceneObject[] children) =>
        Group("Row", place, children).With(new StackLayout(Axis.Horizontal, spacing) { Share = true, Stretch = true });

    /// <summary>Children of their own size, from the top down.</summary>
    public static SceneObject Column(Placement place, float spacing, params SceneObject[] children) =>
        Group("Column", place, children).With(new StackLayout(Axis.Vertical, spacing) { Alignment = new Vector2(0.5f, 1) });

    /// <summary>Equal cells in centred rows, from the top down.</summary>
    public static SceneObject Grid(Placement place, int columns, Vector2 cell, float spacing, params SceneObject[] children) =>
        Group("Grid", place, children).With(new GridLayout(columns, cell, new Vector2(spacing)) { Alignment = new Vector2(0.5f, 1) });

    /// <summary>Hands out every component of that kind on or below the object, in tree order.</summary>
    public static SceneObject BindAll<T>(this SceneObject sceneObject, out List<T> components)
        where T : Component
    {
        components = sceneObject.FindAllBelow<T>();
        return sceneObject;
    }
}
