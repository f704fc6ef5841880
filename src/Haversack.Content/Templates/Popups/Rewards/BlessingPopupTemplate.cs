/*
 * Builds the blessings popup: a hint, one row for each entry of BlessingTable and a VIP box,
 * stacked in a column. Row attaches a BlessingSlotItem with its own data and handles, and VipBox a
 * VipBoxView, so the popup component itself gets no references to them. Line, Word and LevelBar
 * are the building blocks of a row.
 */
namespace Haversack.Content.Templates;

/// <summary>The blessings, one row each, over the VIP rank.</summary>
internal static class BlessingPopupTemplate
{
    /// <summary>
    /// Shared by the hint and the rows. A row's inner offsets are worked out from it, so narrowing
    /// it brings the button on the right closer to the level bar.
    /// </summary>
    private const float Width = 888;

    /// <summary>
    /// Used for both the idle label and the timer, which take turns in the same corner of a row.
    /// </summary>
    private static Placement Status => Placement.TopRight(232, 64).At(-24, -44);

    public static SceneObject Build()
    {
        var hint = $"Each advert adds {BlessingDataSO.MinutesPerActivation} minutes to a blessing.";
        // The column has a fixed body to fill. Each further table row needs 280 plus a gap of 18,
        // so a longer table calls for a taller frame.
        var root = Popup.Frame(
            "Blessings",
            1000,
            1290,
            Buttons.Close().Bind(out Button close),
            Layouts.Column(
                Popup.Body,
                18,
                [Labels.OnParchment(hint, 34, Placement.Center(Width, 60)), .. BlessingTable.Rows.Select(Row), VipBox()]));
        return root.WithDismissible(new BlessingPopup(), close);
    }

    /// <summary>
    /// The gold card comes first so that it lies behind the rest of the row when lit. Across the
    /// row, the picture ends at 242 and the text starts at 266; the level bar ends at 610 and the
    /// button starts at 888 - 24 - 232 = 632.
    /// </summary>
    private static SceneObject Row(BlessingRow row) => Panels.Inset(
            Placement.Center(Width, 280),
            Panels.Card(Palette.Gold, Placement.Fill()).Keep(out var lit),
            Pictures.OnCircle(row.Picture, Palette.Paper, Placement.Left(220, 220).At(22, 4), out _),
            Labels.OnParchment("", 52, Placement.TopLeft(350, 70).At(266, -26)).Aligned(TextAlignment.Left).Bind(out RichText name),
            Line(
                Placement.TopLeft(350, 56).At(266, -100),
                Word("", 42).Bind(out RichText value),
                Word("", 32).Bind(out RichText description)),
            Line(
                Placement.BottomLeft(120, 50).At(266, 44),
                Word("Lv.", 34),
                Word("", 34).Bind(out RichText level)),
            LevelBar(Placement.BottomLeft(220, 50).At(390, 44)).Bind(out Slider bar).Bind(out RichText progress),
            Labels.OnParchment("Not active", 32, Status).Tinted(Palette.Leather).Keep(out var idle),
            Pictures.Of(Shapes.Outlined(Palette.Night.Shade, 30), Status)
                .With(Labels.OnDark("", 32, Placement.Fill(14, 0, 14, 0)).Bind(out RichText remaining))
                .Keep(out var timer),
            Buttons.IconAndText(Palette.Green, Icons.Advert, "Bless", Placement.BottomRight(232, 116).At(-24, 36), 40)
                .Bind(out Button watch))
        .With(new BlessingSlotItem
        {
            blessingSo = row.Data,
            activeBlessingGo = lit,
            imgFillExp = bar,
            btnWatchAds = watch,
            blessingNameTxt = name,
            blessingDescriptionTxt = description,
            buffValueText = value,
            levelTxt = level,
            levelProgressTxt = progress,
            activeShowAdsGo = idle,
            activeTimeGo = timer,
            activeMinuteTxt = remaining,
        });

    /// <summary>Words of changing length, one after the other from the left.</summary>
    private static SceneObject Line(Placement place, params SceneObject[] words) =>
        Layouts.Group("Line", place, words).With(new StackLayout(Axis.Horizontal, 10) { Alignment = new Vector2(0, 0.5f) });

    /// <summary>
    /// The width given here is just a start, as FitContent sizes the word to its text and lets
    /// StackLayout put the next one right after it. The height is 1.4 times the font size, so 34
    /// gives 47.6 in a line of 50.
    /// </summary>
    private static SceneObject Word(string text, float size) =>
        Labels.OnParchment(text, size, Placement.Center(size, size * 1.4f)).FitContent();

    /// <summary>
    /// The slider sits on the same object that holds the text, so the caller can bind both from one
    /// result. The text follows the groove in the child list and stays above the fill.
    /// </summary>
    private static SceneObject LevelBar(Placement place) => Pictures.Of(Shapes.Outlined(Palette.Night.Shade, 25), place)
        .With(
            Layouts.Group("Groove", Placement.Fill(6), Pictures.Of(Shapes.Filling(Palette.Blue), Placement.Fill()).Keep(out var fill)),
            Labels.OnColor("", 32, Placement.Fill()))
        .With(new Slider { Fill = fill.RectTransform });

    /// <summary>
    /// The rank text keeps clear of both icons: 110 on the left against 10 + 96 = 106, and 90 on
    /// the right against 10 + 68 = 78.
    /// </summary>
    private static SceneObject VipBox() => Buttons.Blank(
            Palette.Violet,
            Placement.Center(480, 130),
            Pictures.Of(Icons.Vip, Placement.Left(96, 96).At(10, 0)),
            Labels.OnColor("", 54, Placement.Fill(110, 0, 90, 0)).Bind(out RichText rank),
            Pictures.Of(Icons.Info, Placement.Right(68, 68).At(-10, 0)))
        .Named("VIP")
        .Bind(out Button button)
        .With(new VipBoxView { vipData = BlessingTable.Vip, vipLevelTxt = rank, vipInfoBtn = button });
}
