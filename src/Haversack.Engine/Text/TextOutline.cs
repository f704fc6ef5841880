namespace Haversack.Engine.Text;

/// <summary>A line around the letters that is heavier below them, like a shadow. Both measures are shares of the font size.</summary>
public readonly record struct TextOutline(Color Color, float Width = 0.1f, float Drop = 0.05f);
