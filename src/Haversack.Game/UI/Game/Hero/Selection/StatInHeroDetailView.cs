/*
 * Shows an icon and a value; Init leaves myName alone, so the caller sets the name.
 */
namespace Haversack.Game.UI;

/// <summary>One stat of a hero.</summary>
public sealed class StatInHeroDetailView : Component
{
    public required Image myIcon;
    public required RichText myName;
    public required RichText myValue;

    public void Init(Sprite icon, string value)
    {
        myIcon.Sprite = icon;
        myValue.Text = value;
    }
}
