namespace Haversack.Engine.Text;

/// <summary>One letter, space, line break or inline icon. Its measures are shares of the font size.</summary>
internal readonly record struct Symbol(char Character, Sprite? Icon, TextStyle Style, float Width, float Height)
{
    /// <summary>Stands for an icon, which wraps as part of the word it touches.</summary>
    public const char IconCharacter = '\uFFFC';

    public bool IsSpace => Character == ' ';

    public bool IsBreak => Character == '\n';

    public bool IsLetter => Icon is null && !IsSpace && !IsBreak;
}
