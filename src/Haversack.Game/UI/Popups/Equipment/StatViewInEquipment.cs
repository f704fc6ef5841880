namespace Haversack.Game.UI;

/// <summary>One stat of a piece of gear: icon, name and value.</summary>
public sealed class StatViewInEquipment : Component
{
    public required Image myIcon;
    public required RichText myName;
    public required RichText myValue;

    public void Init(Sprite icon, string statName, string value)
    {
        myIcon.Sprite = icon;
        myName.Text = statName;
        myValue.Text = value;
    }
}
