namespace Haversack.Game.UI;

/// <summary>A text on a ground of its own.</summary>
public sealed class TextWithBg : Component
{
    public required RichText myText;

    public void Init(string txt) => myText.Text = txt;
}
