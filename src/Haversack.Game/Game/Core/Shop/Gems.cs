namespace Haversack.Game.Core;

/// <summary>Paying with the player's gems.</summary>
public static class Gems
{
    public static bool CanAfford(int price) => PlayerModel.PlayerGem.Value - price >= QZNumber.Zero;

    public static bool TrySpend(int price)
    {
        if (!CanAfford(price))
        {
            return false;
        }

        PlayerModel.PlayerGem.Value -= price;
        return true;
    }
}
