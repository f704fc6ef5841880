/*
 * Formats the amount of the chosen currency and writes it again on each change signal.
 */
namespace Haversack.Game.UI;

/// <summary>Keeps a text at the player's amount of one currency.</summary>
public sealed class PlayerCurrencyView : Component
{
    public required PlayerCurrencyType type;
    public required RichText playerCurrencyTxt;

    public void OnCurrencyValueChange(QZNumber value) => playerCurrencyTxt.Text = value.FormatStringWithInteger();

    protected override void OnEnabled()
    {
        var currency = PlayerModel.Instance.PlayerCurrencies[type];
        Listen(currency.onValueChange, OnCurrencyValueChange);
        // The signal tells of later changes only, so the present amount is written here.
        OnCurrencyValueChange(currency.Value);
    }
}
