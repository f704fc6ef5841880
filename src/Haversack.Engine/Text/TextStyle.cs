namespace Haversack.Engine.Text;

/// <summary>The look of a stretch of text: its size as a share of the font size, and a colour where a tag sets one.</summary>
internal readonly record struct TextStyle(float Size, bool Bold, Color? Color);
