namespace Haversack.Game.Core;

/// <summary>The currencies. Coins last for one battle; the names are part of the storage keys.</summary>
public enum PlayerCurrencyType
{
    Coin,
    Gold,
    Gem,
    SoulCrystal,
}
