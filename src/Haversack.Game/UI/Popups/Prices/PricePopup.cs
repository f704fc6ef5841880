namespace Haversack.Game.UI;

/// <summary>Base of the popups that put a price in gems before a purchase. Each opening takes one press of the buy button.</summary>
public abstract class PricePopup<T> : UIPopup<T>
    where T : UIPopup
{
    public required Button myBtnBuy;
    public required Button closeBtn;
    public required RichText costText;

    /// <summary>The buy button's look, selected while the gems cover the price.</summary>
    public required CustomSelectViews affordableView;

    private Action? _action;
    private bool _isUsing;

    public void OnBtn()
    {
        if (!_isUsing)
        {
            _isUsing = true;
            Buy();
        }
    }

    protected abstract void Buy();

    protected void Offer(string priceText, QZNumber gems, Action? action)
    {
        _isUsing = false;
        _action = action;
        costText.Text = $"{priceText}<size=80><sprite index=0></size>";
        affordableView.IsSelect = Gems.CanAfford(gems);
    }

    protected void CompletePurchase()
    {
        OneShot.Run(ref _action);
        Close();
    }

    protected override void OnFirstFrame()
    {
        myBtnBuy.Clicked.AddListener(OnBtn);
        closeBtn.Clicked.AddListener(Close);
    }
}
