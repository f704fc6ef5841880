namespace Haversack.Engine.Text;

/// <summary>The symbols from Start up to End that share a line, and the size of the largest letter among them.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Height, float LetterSize);
