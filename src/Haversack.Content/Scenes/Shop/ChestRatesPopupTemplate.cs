/*
 * Builds the popup that compares the two chests, one column each, with a row for every rarity.
 * Build creates two empty lists, Row adds its two labels to them, and the filled lists go to the
 * PopupRateEquipment component.
 */
namespace Haversack.Content.Scenes;

/// <summary>A table of the chance of each rarity in the two gear chests.</summary>
internal static class ChestRatesPopupTemplate
{
    private const float RowWidth = 780;

    public static SceneObject Build()
    {
        // Select is lazy, but the spread inside the column runs it at once, so both lists are full
        // before the component receives them.
        List<RichText> silver = [], golden = [];
        var popup = Popup.Frame(
            "Chest Chances",
            900,
            980,
            Buttons.Close().Bind(out Button close),
            Layouts.Column(
                Popup.Body,
                12,
                [
                    Layouts.Group(
                        "Chests",
                        Placement.Center(RowWidth, 210),
                        Chest(ChestType.SilverChest, "Silver", Silver(210)),
                        Chest(ChestType.GoldenChest, "Golden", Golden(210))),
                    .. Rarities.All.Select(rarity => Row(rarity, silver, golden)),
                ]));
        return popup.With(new PopupRateEquipment { rateSilverChest = silver, rateGoldenChest = golden, closeBtn = close });
    }

    /// <summary>
    /// The chest pictures and the rate labels use these same two placements, measured from the
    /// right edge. They line up only while the heading group and the rows share RowWidth.
    /// </summary>
    private static Placement Silver(float height) => Golden(height).At(-210, 0);

    private static Placement Golden(float height) => Placement.Right(200, height).At(-10, 0);

    private static SceneObject Chest(ChestType chest, string name, Placement place) => Layouts.Group(
        name,
        place,
        Pictures.Of(Icons.Chest(chest), Placement.Top(160, 160)),
        Labels.OnParchment(name, 36, Placement.BottomBand(48)));

    private static SceneObject Row(RarityType rarity, List<RichText> silver, List<RichText> golden)
    {
        var row = Panels.Inset(
            Placement.Center(RowWidth, 104),
            Pictures.Of(Shapes.Outlined(Palette.Of(rarity)), Placement.Left(320, 80).At(14, 0))
                .With(Labels.OnColor(rarity == RarityType.UnCommon ? "Uncommon" : $"{rarity}", 40, Placement.Fill(12, 0, 12, 0))),
            Labels.OnParchment("", 44, Silver(80)).Bind(out RichText silverRate),
            Labels.OnParchment("", 44, Golden(80)).Bind(out RichText goldenRate));
        // Each row adds one label to each list, so entry i of both belongs to rarity i of
        // Rarities.All. The labels are blank here, and their position is all that ties them to a
        // rarity.
        silver.Add(silverRate);
        golden.Add(goldenRate);
        return row;
    }
}
