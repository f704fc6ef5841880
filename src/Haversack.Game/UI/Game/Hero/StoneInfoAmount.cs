namespace Haversack.Game.UI;

/// <summary>The count of one slot's upgrade stones.</summary>
public sealed class StoneInfoAmount : Component
{
    public required Image iconStone;
    public required RichText amountTxt;

    public void Init(Sprite icon, int amount)
    {
        iconStone.Sprite = icon;
        amountTxt.Text = $"{amount}";
    }
}
