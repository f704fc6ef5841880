/*
 * Reads the player's balances afresh on each call; HasCoins compares them as QZNumber, without the
 * conversion to float.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>What the currency bar shows.</summary>
internal static class Purse
{
    public static float Coins => PlayerModel.PlayerCoin.Value.ToFloat();

    public static float Gold => PlayerModel.PlayerGold.Value.ToFloat();

    public static bool HasCoins(QZNumber price) => PlayerModel.PlayerCoin.Value >= price;
}
