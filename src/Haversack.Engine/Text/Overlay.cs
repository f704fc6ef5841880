namespace Haversack.Engine.Text;

/// <summary>Diagnostic text that is drawn above everything and never blocks the pointer.</summary>
public static class Overlay
{
    private static readonly SortingLayer Topmost = new(nameof(Overlay), int.MaxValue);

    /// <summary>A label at the screen's upper left. It outlives scene loads, until the caller destroys its object.</summary>
    public static RichText AddLabel(float fontSize, Color color)
    {
        var canvas = Canvas.Create(nameof(Overlay), Topmost);
        Stage.KeepAcrossLoads(canvas);
        return canvas.Add(new RichText { FontSize = fontSize, Color = color, Alignment = TextAlignment.TopLeft });
    }
}
