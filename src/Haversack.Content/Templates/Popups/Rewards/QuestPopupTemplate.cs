/*
 * Builds the daily quest popup as a tree of scene objects and wires its parts into the components
 * that drive it. Build makes one blank Row per quest in the table, gathers the QuestItemView of
 * each, and hands them to DailyQuestPopup with the scroll list. Row captures its labels, meter and
 * buttons through out variables and stores them in its view.
 */
namespace Haversack.Content.Templates;

/// <summary>The daily quests, one row each.</summary>
internal static class QuestPopupTemplate
{
    /// <summary>
    /// Shared by the tick, the claim group and the Go button, so the three overlap exactly and a
    /// change here moves them together.
    /// </summary>
    private static Placement ButtonPlace => Placement.Right(200, 110).At(-18, 0);

    public static SceneObject Build()
    {
        // The row lambda ignores its quest, so only the number of quests counts here: five entries
        // give five identical blank rows. The list stops 56 above the foot of the body and the
        // note is 52 high, which leaves a gap of 4.
        var root = Popup.Frame(
                "Daily Quests",
                1020,
                1500,
                Buttons.Close().Bind(out Button close),
                Layouts.Group(
                    "Body",
                    Popup.Body,
                    Lists.Vertical(Placement.Fill(0, 0, 0, 56), 14, out _, [.. QuestTable.Data.dailyQuests.Select(_ => Row())])
                        .Bind(out ScrollView list),
                    Labels.OnParchment("Quests start over every day.", 32, Placement.BottomBand(52))))
            .BindAll<QuestItemView>(out var rows);
        return root.WithDismissible(new DailyQuestPopup { questItemViews = rows, scrollRect = list }, close);
    }

    /// <summary>
    /// The plain and the advert face fill the same claim group, and the button sits on that group,
    /// so claimBtn serves both faces.
    /// </summary>
    private static SceneObject Row() => Panels.Inset(
            Placement.Center(896, 164),
            Pictures.OnCircle(Icons.Quests, Palette.Paper, Placement.Left(124, 124).At(16, 0), out var icon),
            Labels.OnParchment("", 36, Placement.Fill(158, 20, 230, 88)).Aligned(TextAlignment.Left).Bind(out RichText description),
            Meters.Bar(Palette.Green, Placement.BottomLeft(350, 50).At(156, 26), out var fill)
                .With(Labels.OnColor("", 32, Placement.Fill()).Bind(out RichText progress)),
            Labels.Price(Icons.Gem, "", 42, Placement.BottomLeft(150, 60).At(516, 21)).Bind(out RichText reward),
            Pictures.Of(Icons.Check, ButtonPlace).Tinted(Palette.Green).Keep(out var claimed),
            Layouts.Group(
                    "Claim",
                    ButtonPlace,
                    Face(Palette.Green, Labels.OnColor("Claim", 42, Placement.Fill())).Keep(out var claim),
                    Face(Palette.Gold, Labels.Price(Icons.Advert, "Claim", 36, Placement.Fill())).Keep(out var claimByAdvert))
                .Pressable()
                .Bind(out Button claimButton),
            Buttons.Text(Palette.Blue, "Go", ButtonPlace).Keep(out var go))
        .With(new QuestItemView
        {
            icon = icon,
            questDescriptionTxt = description,
            processTxt = progress,
            amountRewardTxt = reward,
            claimNormal = claim,
            claimAds = claimByAdvert,
            doing = go,
            claimed = claimed,
            claimBtn = claimButton,
            doingBtn = go.Get<Button>(),
            fillProcess = fill,
        });

    /// <summary>
    /// The bottom inset is Shapes.Lip, so the caption stays above that strip of the key and follows
    /// the constant if it changes.
    /// </summary>
    private static SceneObject Face(Tone tone, SceneObject caption) =>
        Pictures.Of(Shapes.Key(tone), Placement.Fill()).With(Layouts.Group("Face", Placement.Fill(10, 8, 10, Shapes.Lip), caption));
}
