namespace Haversack.Engine.Graphics;

/// <summary>A component that draws. Drawing changes no state of the game.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Multiplied into what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(Painter painter);
}
