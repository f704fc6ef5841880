namespace Haversack.Game.UI;

/// <summary>Confirms a price in gems. The caller's action checks and takes them.</summary>
public sealed class BuyPopup : PricePopup<BuyPopup>
{
    public void Init(QZNumber currentCost, Action? action) => Offer(currentCost.ToString(), currentCost, action);

    protected override void Buy() => CompletePurchase();
}
