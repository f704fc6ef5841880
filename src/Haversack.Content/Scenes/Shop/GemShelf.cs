/*
 * Builds the gem page, with one wide advert card above rows of two packs. The shop table decides
 * only how many cards there are: names, amounts and prices start out blank or with a fixed
 * caption. Each card ends in View, and the GemItemViews components are collected from the column
 * into the shelf's GemViews.
 */
namespace Haversack.Content.Scenes;

/// <summary>The shop's second tab: the advert pack over a grid of the others.</summary>
internal static class GemShelf
{
    public static SceneObject Build(SceneObject giftNote)
    {
        // The first entry is taken to be the advert pack, which has its own card, so the grid
        // skips it and the table must keep it first.
        var packs = ShopTable.Gem.packInfos;
        // Art is matched by position after that skip: entry 1 of the table gets GemsSmall. Five
        // entries use all four pictures, and a sixth would index past the end, so extend this
        // array along with the table.
        Sprite[] art = [ShopArt.GemsSmall, ShopArt.GemsMedium, ShopArt.GemsLarge, ShopArt.GemsHuge];
        // Chunk(2) turns four packs into two rows. An odd pack is left alone in its row, which it
        // then fills, because a row is shared equally among its cards.
        var shelf = Page.Create(
            "Gem shelf",
            out var anim,
            Layouts.Column(
                Placement.Fill(),
                ShopCards.Gap,
                [AdvertPack(), .. packs.Skip(1).Select((_, i) => Pack(art[i])).Chunk(2).Select(pair => ShopCards.Row(498, pair))])
                .BindAll<GemItemViews>(out var cards));
        return shelf.With(new GemViews { anim = anim, objActive = giftNote, gemItemViewsList = cards });
    }

    private static SceneObject AdvertPack() => Panels.Card(
            Palette.Violet,
            Placement.Center(ShopCards.Width, 330),
            ShopCards.Showpiece(ShopArt.GiftBox, Placement.Left(250, 250).At(60, 6)),
            Labels.OnColor("", 52, Placement.TopRight(610, 70).At(-30, -18)).Aligned(TextAlignment.Left).Bind(out RichText name),
            Labels.OnColor("Watch an advert. More every day.", 32, Placement.TopRight(610, 60).At(-30, -92)).Aligned(TextAlignment.Left),
            Amount(Palette.Violet, Placement.BottomLeft(280, 96).At(368, 46)).Bind(out RichText amount),
            ShopCards.Price(Palette.Gold, Icons.Advert, Placement.BottomRight(290, 110).At(-26, 34))
                .Badged(HandleNotifyType.FreeGem)
                .Keep(out var button))
        .With(View(name, amount, button));

    private static SceneObject Pack(Sprite art) => Panels.Card(
            Palette.Blue,
            Layouts.Cell,
            ShopCards.Showpiece(art, Placement.Top(264, 264).At(0, -78)),
            Labels.OnColor("", 42, Placement.TopBand(60, 20).At(0, -16)).Bind(out RichText name),
            Amount(Palette.Blue, Placement.BottomLeft(210, 92).At(24, 44)).Bind(out RichText amount),
            ShopCards.Free(Placement.BottomRight(226, 106).At(-24, 32)).Keep(out var button))
        .With(View(name, amount, button));

    /// <summary>
    /// Returns the tinted box and not the label, yet callers can still bind the text, because Bind
    /// reaches the label inside it.
    /// </summary>
    private static SceneObject Amount(Tone tone, Placement place) =>
        Pictures.Of(Shapes.Box(tone.Shade), place).With(Labels.Price(Icons.Gem, "", 48, Placement.Fill()));

    /// <summary>
    /// Serves two kinds of button, the selectable price button of the advert card and the plain
    /// free button of the others, so it asks for the Button type that both have.
    /// </summary>
    private static GemItemViews View(RichText name, RichText amount, SceneObject button)
    {
        button.Bind(out RichText price);
        return new GemItemViews
        {
            namePack = name,
            amountPack = amount,
            pricePack = price,
            myBtn = button.Get<Button>(),
            availableView = button.Find<CustomSelectViews>(),
        };
    }
}
