namespace Haversack.Game.UI;

/// <summary>One reward of a cleared chapter.</summary>
public sealed class ItemRewardFirstWinView : Component
{
    public required RichText amountTxt;

    public void Init(int amount) => amountTxt.Text = $"x{amount}";
}
