namespace Haversack.Engine.Text;

/// <summary>Diagnostics that are drawn above everything.</summary>
public static class Overlay
{
    private static readonly SortingLayer Topmost = new(nameof(Overlay), int.MaxValue);

    /// <summary>An empty canvas. It outlives scene loads, until the caller destroys it.</summary>
    public static SceneObject AddCanvas()
    {
        var canvas = Canvas.Create(nameof(Overlay), Topmost);
        Stage.KeepAcrossLoads(canvas);
        return canvas;
    }

    /// <summary>A label at the upper left of a canvas of its own. It never blocks the pointer.</summary>
    public static RichText AddLabel(float fontSize, Color color) =>
        AddCanvas().Add(new RichText { FontSize = fontSize, Color = color, Alignment = TextAlignment.TopLeft });
}
