/*
 * Gives the rest of the game one shared place to read and change what the player owns. The static
 * properties go through the singleton instance, which creates each part once and then hands out
 * the same object, so a change made through one caller is seen by the others.
 */
namespace Haversack.Game.Core;

/// <summary>The player's currencies, campaign progress and bought packs, each loaded on first use.</summary>
public sealed class PlayerModel : Singleton<PlayerModel>
{
    private PlayerCampaignInfo? _playerCampaignInfo;
    private PlayerSpecialShopInfo? _playerSpecialShopInfo;
    private Dictionary<PlayerCurrencyType, QZNumberVar>? _pCurrencies;

    public static PlayerCampaignInfo PlayerCampaignInfo => Instance._playerCampaignInfo ??= PlayerCampaignInfo.Create();

    public static PlayerSpecialShopInfo PlayerSpecialShopInfo => Instance._playerSpecialShopInfo ??= PlayerSpecialShopInfo.Create();

    public static QZNumberVar PlayerCoin => Instance.PlayerCurrencies[PlayerCurrencyType.Coin];

    public static QZNumberVar PlayerGold => Instance.PlayerCurrencies[PlayerCurrencyType.Gold];

    public static QZNumberVar PlayerGem => Instance.PlayerCurrencies[PlayerCurrencyType.Gem];

    public static QZNumberVar SoulCrystal => Instance.PlayerCurrencies[PlayerCurrencyType.SoulCrystal];

    /// <summary>
    /// Built in one go for all the currencies, each under its own key, such as the shared prefix
    /// followed by _Gold.
    /// </summary>
    public Dictionary<PlayerCurrencyType, QZNumberVar> PlayerCurrencies => _pCurrencies ??= Enum.GetValues<PlayerCurrencyType>()
        .ToDictionary(type => type, type => new QZNumberVar($"{Constant.CURRENCY_KEY}_{type}", default));
}
