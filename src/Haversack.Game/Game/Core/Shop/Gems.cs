/*
 * Checks and takes gem payments, with float prices converted to QZNumber first; a failed TrySpend
 * leaves the balance as it was.
 */
namespace Haversack.Game.Core;

/// <summary>Paying with the player's gems.</summary>
public static class Gems
{
    public static bool CanAfford(float price) => CanAfford(new QZNumber(price));

    /// <summary>
    /// A price equal to the balance passes and leaves zero.
    /// </summary>
    public static bool CanAfford(QZNumber price) => PlayerModel.PlayerGem.Value - price >= QZNumber.Zero;

    public static bool TrySpend(float price) => TrySpend(new QZNumber(price));

    public static bool TrySpend(QZNumber price)
    {
        if (!CanAfford(price))
        {
            return false;
        }

        PlayerModel.PlayerGem.Value -= price;
        return true;
    }
}
