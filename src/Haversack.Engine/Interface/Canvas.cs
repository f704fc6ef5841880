namespace Haversack.Engine.Interface;

/// <summary>The root of an interface: it covers the screen, counts in design pixels and draws in tree order.</summary>
public static class Canvas
{
    public static SceneObject Create(string name, SortingLayer layer, int order = 0) =>
        new SceneObject(name, Placement.Center(Display.Width, Display.Height))
        {
            new SortingGroup { Layer = layer, Order = order, Mode = SortingMode.Tree },
        }.Scaled(1 / Display.PixelsPerUnit);
}
