/*
 * Builds the card shop popup: a row of three cards above a Reroll button priced in gems and a
 * Continue button. Build lays out the frame and calls Card three times; Card in turn uses Star and
 * Total and attaches a BuffInfoView holding the handles of its own parts. BindAll then gathers
 * those views from the row, and BuffPopup receives them with the buttons.
 */
namespace Haversack.Content.Templates;

/// <summary>The shop between waves.</summary>
internal static class BuffShopPopupTemplate
{
    /// <summary>
    /// Binding the reroll button twice yields two handles on one object, the CustomSelectButton and
    /// the price text. By the rule in PopupPriority, this popup at 5 leaves a result popup at 0
    /// open, whereas a result popup closes this one.
    /// </summary>
    public static SceneObject Build() => Popup.Frame(
        "Buff Shop",
        1020,
        1090,
        Layouts.Group(
            "Body",
            Popup.Body,
            Labels.OnParchment("Cards last until the end of this battle.", 32, Placement.TopBand(50)),
            Layouts.EvenRow(Placement.Fill(-8, 66, -8, 156), 12, Card(), Card(), Card()).BindAll<BuffInfoView>(out var cards),
            Layouts.EvenRow(
                Placement.BottomBand(130),
                28,
                Buttons.Text(Palette.Blue, "Reroll", Layouts.Cell, 46).WithIcon(Icons.Gem, 60).Selectable()
                    .Bind(out CustomSelectButton reroll).Bind(out RichText rerollCost),
                Buttons.Text(Palette.Gold, "Continue", Layouts.Cell, 50).Bind(out Button resume))))
        .With(new BuffPopup
        {
            priority = PopupPriority.BuffShop,
            buffInfoViews = cards,
            reRollBtn = reroll,
            costRerollTxt = rerollCost,
            continueBtn = resume,
        });

    /// <summary>
    /// Two pairs of parts share the same space and are all built active: the card face and the Sold
    /// panel, and the stat totals and the free description. BuffInfoView gets both halves of each
    /// pair so that one can be shown at a time. The star row spans 268 to 324 from the top and
    /// overlaps the paper, which starts at 300, by 24; the paper's contents therefore start 36 and
    /// 30 lower.
    /// </summary>
    private static SceneObject Card() => new("Card", Layouts.Cell)
    {
        Panels.Card(
            Palette.Blue,
            Placement.Fill(),
            Labels.OnColor("", 38, Placement.TopBand(60, 14).At(0, -18)).Bind(out RichText name),
            Pictures.OnCircle(Icons.Sword, Color.White.WithAlpha(0.4f), Placement.Top(180, 180).At(0, -82), out var icon),
            Panels.Paper(
                Placement.Fill(16, 300, 16, 138),
                Layouts.Column(
                    Placement.Fill(16, 36, 12, 8),
                    4,
                    Labels.OnParchment("", 64, Placement.Center(240, 90)).Tinted(Palette.Green.Shade).Bind(out RichText step),
                    Total("Now", Palette.Leather.Shade, out var now),
                    Total("After", Palette.Green.Shade, out var after)).Keep(out var statDetails),
                Labels.OnParchment("", 30, Placement.Fill(10, 30, 10, 8)).Wrapped().Bind(out RichText description)),
            Layouts.Row(Placement.TopBand(56).At(0, -268), 2, [.. Enumerable.Range(0, PlayerBuffCardInfo.MAX_LEVEL_BAG + 1).Select(Star)])
                .BindAll<Image>(out var stars),
            Buttons.Text(Palette.Green, "Buy", Placement.BottomBand(106, 16).At(0, 22)).WithIcon(Icons.Coin, 60)
                .Bind(out Button buy).Bind(out RichText cost)).Bind(out Image ground),
        Panels.Inset(
            Placement.Fill(3),
            Pictures.OnCircle(Icons.Check, Palette.Green, Placement.Center(170, 170).At(0, 60), out _),
            Labels.OnParchment("Sold", 56, Placement.Center(240, 80).At(0, -85))).Keep(out var sold),
        new BuffInfoView
        {
            viewInfo = ground.Object,
            viewSold = sold,
            bg = ground,
            myName = name,
            myIcon = icon,
            stars = stars,
            activateStar = Icons.Star,
            deactivateStar = Icons.StarUnlit,
            buffInfoNormal = statDetails,
            myValue = step,
            detailBase = now,
            detailCurrentUp = after,
            buffInfoSpecial = description.Object,
            detailSpecial = description,
            buyBtn = buy,
            costTxt = cost,
        },
    };

    /// <summary>
    /// The level is not needed for the look, since all stars start unlit; the parameter lets
    /// Enumerable.Select take this method directly. Range starts at 0 and runs for MAX_LEVEL_BAG +
    /// 1 stars.
    /// </summary>
    private static SceneObject Star(int level) => Pictures.Of(Icons.StarUnlit, Placement.Center(56, 56));

    /// <summary>
    /// The caption serves as both the group's name and its visible text. Its 90 units and the
    /// value's 156 fill 246 of the 248 available, so widening one means narrowing the other.
    /// </summary>
    private static SceneObject Total(string caption, Color color, out RichText value) => Layouts.Group(
        caption,
        Placement.Center(248, 50),
        Labels.OnParchment(caption, 30, Placement.LeftBand(90)).Aligned(TextAlignment.Left).Tinted(Palette.Leather),
        Labels.OnParchment("", 32, Placement.RightBand(156)).Aligned(TextAlignment.Right).Tinted(color).WithIcon(Icons.UpArrow, 36)
            .Bind(out value));
}
