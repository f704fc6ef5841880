/*
 * Builds the two summon sections, gear chests and upgrade stones, each with a component that holds
 * its buttons and labels. Gear makes two cards with Chest and adds an open button to each; Stones
 * makes one card with three buttons from Offer. The helpers return the object to place in the tree
 * and give the parts to be wired through out parameters, which the component at the end of each
 * method collects.
 */
namespace Haversack.Content.Scenes;

/// <summary>The two summons of the exchange shelf.</summary>
internal static class SummonBlocks
{
    public static SceneObject Gear()
    {
        // Both open buttons use this placement, so they sit at the same height in their cards.
        var action = Placement.BottomBand(104, 40).At(0, 26);
        // The height is the exact sum of its parts: 48 for the heading, 12 for the gap and 350 for
        // the cards. Change it together with them.
        var block = Layouts.Column(
            Placement.Center(ShopCards.Width, 410),
            12,
            Layouts.Group(
                "Heading",
                Placement.Center(ShopCards.Width, 48),
                ShopCards.Heading("Gear Chests"),
                Buttons.Round(Palette.Blue, Icons.Info, Placement.Right(68, 68).At(0, 2)).Named("Chances").Bind(out Button chances)),
            ShopCards.Row(
                350,
                Chest(ChestType.SilverChest, "Silver", Palette.Blue, out var silverKeys).With(
                    Buttons.Blank(Palette.Green, action, Caption("Open  1", Icons.SilverKey))
                        .Badged(HandleNotifyType.SilverChest)
                        .Named("Open silver").SingleClick().Selectable().Bind(out CustomSelectButton silver)),
                Chest(ChestType.GoldenChest, "Golden", Palette.Gold, out var goldenKeys).With(
                    Buttons.Blank(
                            Palette.Green,
                            action,
                            Caption("Open  1", Icons.GoldenKey).Bind(out RichText keyPrice),
                            Caption("", Icons.Gem).Bind(out RichText gemPrice))
                        .Badged(HandleNotifyType.GoldenChest)
                        .Named("Open golden").SingleClick().Selectable().Bind(out CustomSelectButton golden))));
        // The golden button has two captions filling the same space, one priced in keys and one in
        // gems, and both are passed on so that either can be shown. The silver button has a key
        // caption only.
        return block.With(new GearsGachaViews
        {
            summonSliver = silver,
            summonGolden = golden,
            silverKeyTxt = silverKeys,
            goldenKeyTxt = goldenKeys,
            priceGoldenGemTxt = gemPrice,
            priceGoldenKeyTxt = keyPrice,
            detailRateBtn = chances,
        });
    }

    public static SceneObject Stones()
    {
        // The row shows one stone for each EquipmentType value, so it grows with the enum. Six
        // stones take 6 * 88 + 5 * 28 = 668 of the 740 width, while seven would need 784.
        var block = Panels.Card(
            Palette.Violet,
            Placement.Center(ShopCards.Width, 300),
            ShopCards.Showpiece(ShopArt.StonePouch, Placement.Left(210, 210).At(24, 6)),
            Layouts.Row(
                Placement.TopRight(740, 88).At(-20, -16),
                28,
                [.. Enum.GetValues<EquipmentType>().Select(slot => Pictures.Of(GearArt.Stone(slot), Placement.Center(88, 88)))]),
            Layouts.EvenRow(
                Placement.BottomRight(740, 160).At(-20, 26),
                12,
                Offer("10 stones", Palette.Gold, Icons.Advert, out var advert, out var advertsLeft),
                Offer("10 stones", Palette.Green, Icons.Gem, out var ten, out var tenPrice),
                Offer("100 stones", Palette.Green, Icons.Gem, out var hundred, out var hundredPrice)));
        // Offer returns the whole group and gives the button separately, so the badge is put on
        // the button afterwards. Of the three offers, only the advert one has a badge.
        advert.Object.Badged(HandleNotifyType.FreeStoneGacha);
        return block.With(new StoneGachaViews
        {
            summonAds = advert,
            summonX10 = ten,
            summonX100 = hundred,
            adsTxt = advertsLeft,
            summonX10Text = tenPrice,
            summonX100Text = hundredPrice,
        });
    }

    private static SceneObject Chest(ChestType chest, string title, Tone tone, out RichText keys)
    {
        // The key picture and the point that receives collected keys are chosen together so that
        // they cannot disagree. Every chest type other than silver is treated as golden.
        var (key, point) = chest == ChestType.SilverChest
            ? (Icons.SilverKey, DestinationType.SilverKey)
            : (Icons.GoldenKey, DestinationType.GoldenKey);
        return Panels.Card(
            tone,
            Layouts.Cell,
            ShopCards.Showpiece(Icons.Chest(chest), Placement.TopLeft(190, 190).At(24, -22)),
            Labels.OnColor(title, 50, Placement.TopRight(240, 70).At(-24, -34)),
            Meters.Pill(key, "0", Placement.TopRight(200, 64).At(-44, -120), point).Bind(out keys));
    }

    /// <summary>
    /// The sprite tag shows the icon given to WithIcon, in line with the text and at the same size
    /// of 45. With an empty text, the caption starts as the icon alone.
    /// </summary>
    private static SceneObject Caption(string text, Sprite icon) =>
        Labels.OnColor($"{text}<size=45><sprite index=0></size>", 42, Placement.Fill()).WithIcon(icon, 45);

    /// <summary>
    /// The two Bind calls read the same price button, first its button component and then its
    /// caption. The amount serves as both the group's name and the visible label.
    /// </summary>
    private static SceneObject Offer(string amount, Tone tone, Sprite icon, out CustomSelectButton button, out RichText price) =>
        Layouts.Group(
            amount,
            Layouts.Cell,
            Labels.OnColor(amount, 34, Placement.TopBand(50)),
            ShopCards.Price(tone, icon, Placement.BottomBand(104)).Bind(out button).Bind(out price));
}
