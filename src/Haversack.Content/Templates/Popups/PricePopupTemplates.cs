/*
 * Builds two popups with one layout: the offer of a bag cell and the offer to cover missing coins
 * with gems. Offer makes the picture, the question and the pay button, and returns the popup with
 * its button handles; BagCell and NotEnoughCoins then attach their own popup component to it.
 */
namespace Haversack.Content.Templates;

/// <summary>The two popups that ask for gems during a battle.</summary>
internal static class PricePopupTemplates
{
    /// <summary>High enough that the second half of a double click, on a card or a bag cell, misses the buy button.</summary>
    private const float Elevation = 370;

    public static SceneObject BagCell() =>
        Offer("Bigger Bag", CardArt.Of(BuffType.EnlargeBag), "Open this cell\nof your bag?", out var buy, out var close)
            .With(new BuyPopup { myBtnBuy = buy.Button, costText = buy.Price, affordableView = buy.Look, closeBtn = close });

    public static SceneObject NotEnoughCoins()
    {
        // The rate comes from the popup class, so the text follows a change of CoinsPerGem.
        var question = $"Pay the rest in gems? One gem makes up for {NotEnoughCoinPopup.CoinsPerGem} coins.";
        return Offer("Not enough coins", Icons.Coin, question, out var buy, out var close)
            .With(new NotEnoughCoinPopup { myBtnBuy = buy.Button, costText = buy.Price, affordableView = buy.Look, closeBtn = close });
    }

    /// <summary>
    /// The buy button is handed out as three parts, since both popup classes take the button, its
    /// price text and its look separately.
    /// </summary>
    private static SceneObject Offer(string title, Sprite picture, string question, out BuyButton buy, out Button close)
    {
        var popup = Popup.Frame(
            title,
            920,
            570,
            Buttons.Close().Bind(out close),
            Layouts.Group(
                "Body",
                Popup.Body,
                Pictures.OnCircle(picture, Palette.Parchment.Shade, Placement.TopLeft(220, 220).At(30, -6), out _),
                Labels.OnParchment(question, 42, Placement.TopRight(510, 220).At(-20, -6)).Wrapped(),
                Buttons.Blank(
                    Palette.Green,
                    Placement.Bottom(480, 140),
                    Layouts.Row(
                        Placement.Fill(),
                        20,
                        Labels.OnColor("Pay", 56, Layouts.Cell).FitContent(),
                        Labels.OnColor("", 56, Layouts.Cell).FitContent().WithIcon(Icons.Gem, 80).Bind(out RichText price)))
                    .Named("Pay").Selectable().Bind(out Button button).Bind(out CustomSelectViews look)));
        // The panel can be moved only once Frame has built it. This replaces the whole anchored
        // position, setting x to 0 and y to the elevation.
        popup.Panel().AnchoredPosition = new Vector2(0, Elevation);
        buy = new BuyButton(button, price, look);
        return popup;
    }

    private sealed record BuyButton(Button Button, RichText Price, CustomSelectViews Look);
}
