/*
 * Stacks the gear and stone summons with two key packs and three gold packs on one animated page.
 * KeyPack and GoldPack differ in looks, but both end in View, which puts the same
 * ExchangePackItemViews component on the card. Build then gathers these components from the
 * finished column and gives them to the shelf's own component.
 */
namespace Haversack.Content.Scenes;

/// <summary>The shop's third tab: the chests and their keys, the stones, and gold for gems.</summary>
internal static class ExchangeShelf
{
    public static SceneObject Build(SceneObject giftNote)
    {
        // A card records its labels and its button but no pack identity, so take care when
        // changing the order of the cards.
        var shelf = Page.Create(
            "Exchange shelf",
            out var anim,
            Layouts.Column(
                Placement.Fill(),
                12,
                SummonBlocks.Gear(),
                ShopCards.Row(150, KeyPack(ShopArt.SilverKeys), KeyPack(ShopArt.GoldenKeys)),
                ShopCards.Heading("Upgrade Stones"),
                SummonBlocks.Stones(),
                ShopCards.Heading("Gold"),
                ShopCards.Row(400, GoldPack(ShopArt.GoldSmall), GoldPack(ShopArt.GoldMedium), GoldPack(ShopArt.GoldLarge)))
                .BindAll<ExchangePackItemViews>(out var cards));
        return shelf.With(new ExcgangeViews { anim = anim, objActive = giftNote, exchangePackItem = cards });
    }

    /// <summary>
    /// View asks the button for a CustomSelectButton. ShopCards.Free does not make its button
    /// selectable, so that is added here; ShopCards.Price, used by the gold packs, already does it.
    /// </summary>
    private static SceneObject KeyPack(Sprite art) => Panels.Card(
            Palette.Dusk,
            Layouts.Cell,
            Pictures.Of(art, Placement.Left(104, 104).At(14, 6)),
            Labels.OnColor("", 50, Placement.TopLeft(184, 62).At(128, -12)).Bind(out RichText amount),
            Labels.OnDark("", 30, Placement.TopLeft(196, 44).At(122, -74)).Bind(out RichText name),
            ShopCards.Free(Placement.Right(148, 100).At(-16, 2)).Selectable().Keep(out var button))
        .With(View(name, amount, button));

    private static SceneObject GoldPack(Sprite art) => Panels.Card(
            Palette.Leather,
            Layouts.Cell,
            ShopCards.Showpiece(art, Placement.Top(172, 172).At(0, -54)),
            Labels.OnColor("", 34, Placement.TopBand(48, 16).At(0, -12)).Bind(out RichText name),
            Labels.Price(Icons.Gold, "", 42, Placement.BottomBand(56).At(0, 122)).Bind(out RichText amount),
            ShopCards.Price(Palette.Green, Icons.Gem, Placement.BottomBand(98, 26).At(0, 22)).Keep(out var button))
        .With(View(name, amount, button));

    /// <summary>
    /// The price label is the button's own caption, so it is taken from the button and not passed
    /// in with the other two.
    /// </summary>
    private static ExchangePackItemViews View(RichText name, RichText amount, SceneObject button)
    {
        button.Bind(out RichText price);
        return new() { namePack = name, amountPack = amount, pricePack = price, myBtn = button.Get<CustomSelectButton>() };
    }
}
