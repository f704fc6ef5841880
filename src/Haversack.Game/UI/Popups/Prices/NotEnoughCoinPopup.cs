namespace Haversack.Game.UI;

/// <summary>Completes a purchase with all the player's coins, and gems for the rest.</summary>
public sealed class NotEnoughCoinPopup : PricePopup<NotEnoughCoinPopup>
{
    public const int CoinsPerGem = 50;

    private int _currentGem;

    /// <summary><paramref name="currentCost"/> is the whole price in coins.</summary>
    public void Init(QZNumber currentCost, Action? action)
    {
        _currentGem = (int)MathF.Ceiling((currentCost.ToFloat() - PlayerModel.PlayerCoin.Value.ToFloat()) / CoinsPerGem);
        Offer($"{_currentGem}", new QZNumber(_currentGem), action);
    }

    protected override void Buy()
    {
        if (!Gems.TrySpend(_currentGem))
        {
            return;
        }

        PlayerModel.PlayerCoin.Value = QZNumber.Zero;
        CompletePurchase();
        AnalyticsUtils.LogEventsAPI(
            AnalyticsEvent.Weapons.REROLL_WEAPON,
            new() { [AnalyticsEvent.Param.COST] = _currentGem, [AnalyticsEvent.Param.TYPE] = nameof(PlayerCurrencyType.Gem) });
    }
}
