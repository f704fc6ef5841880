/*
 * Builds the lab page: a pager with one page of cards for each LabType, a strip of tabs above it,
 * the weapon track and the learn button. Build calls Pages first, because TierStrip needs the
 * pager that Pages creates. TierPage fills each page from LabTable and attaches a SiteStatView,
 * and these views go to the UpgradeLabScreen together with the pager. TierStrip joins tabs and
 * pager in both directions, so tapping and dragging stay in step.
 */
namespace Haversack.Content.Scenes;

/// <summary>The lab: three pages of cards, the weapon track and the button that learns.</summary>
internal static class LabTab
{
    /// <summary>
    /// The images of the collect button are gathered before the badge is added, so
    /// collectImages[^1] cannot pick a picture of the badge. Moving the badge ahead of BindAll, or
    /// adding another image to the button, could change which one is used as the weapon icon.
    /// </summary>
    public static SceneObject Build() => Page.Create(
        "Lab",
        out var anim,
        Page.Backdrop(),
        Layouts.Group(
            "Body",
            Page.Body,
            Panels.Ribbon("Laboratory", Placement.Top(720, 140), Palette.Green),
            Pages(Placement.TopBand(790).At(0, -256), out var pager).BindAll<SiteStatView>(out var pages),
            TierStrip(Placement.Top(760, 92).At(0, -152), pager),
            Panels.Card(
                Palette.Dusk,
                Placement.Bottom(1000, 240).At(0, 254),
                Pictures.OnCircle(Icons.Sword, Palette.Night, Placement.Left(190, 190).At(28, 6), out var weapon),
                Labels.OnColor("Next weapon", 40, Placement.TopLeft(380, 60).At(256, -36)).Aligned(TextAlignment.Left),
                Meters.Bar(Palette.Gold, Placement.BottomLeft(380, 68).At(250, 50), out var fill)
                    .With(Labels.OnColor("", 38, Placement.Fill()).Bind(out RichText count)),
                Labels.OnDark("", 38, Placement.Right(310, 120).At(-28, 0)).Bind(out RichText detail),
                Buttons.IconAndText(Palette.Green, Icons.Sword, "Collect", Placement.Right(330, 150).At(-20, 0), 50)
                    .Bind(out Button collect)
                    .BindAll<Image>(out var collectImages)
                    .With(Meters.Badge())).Keep(out var track),
            Pictures.Of(ShopArt.LabApparatus, Placement.BottomLeft(230, 230).At(36, 10)),
            Pictures.Of(ShopArt.LabApparatus, Placement.BottomRight(230, 230).At(-36, 10)).Scaled(-1, 1),
            Buttons.Text(Palette.Gold, "LEARN", Placement.Bottom(480, 200).At(0, 26), 58)
                .WithIcon(Icons.Gold, 60)
                .Selectable()
                .Badged(HandleNotifyType.LibraryLab)
                .Bind(out CustomSelectButton learn)
                .Bind(out RichText price)))
        .With(new UpgradeLabScreen
        {
            anim = anim,
            siteStatViews = pages,
            pageSnap = pager,
            siteProcessWeapon = track,
            iconWeapon = weapon,
            fillProcess = fill,
            txtProcess = count,
            detailProcessTxt = detail,
            collectWeaponBtn = collect,
            iconWeaponOncollectWeaponBtn = collectImages[^1],
            rollStatBtn = learn,
            costRollTxt = price,
        });

    private static SceneObject Pages(Placement place, out Pager pager)
    {
        // The band starts with no width, and FitContent lets the stack widen it to hold the pages.
        // The pivot on the left edge makes it grow to the right, which keeps the first page in
        // place.
        var content = Layouts.Group("Pages", Placement.LeftBand(0).PivotAt(0, 0.5f), [.. Enum.GetValues<LabType>().Select(TierPage)])
            .With(new StackLayout(Axis.Horizontal) { FitContent = true, Stretch = true });
        // The pager needs the finished content, so it is created here; the inner assignment fills
        // the out parameter and adds the pager to the object in one step.
        return new SceneObject("Pager", place) { content, (pager = new Pager(Axis.Horizontal, content)) };
    }

    /// <summary>
    /// Each page is as wide as the display, so one page fills the view. It asks for no height and
    /// relies on Stretch in Pages. The grid has three columns and one card for each entry of the
    /// tier, so seven entries would make three rows.
    /// </summary>
    private static SceneObject TierPage(LabType tier) => Layouts.Group(
        $"{tier} page",
        Placement.Center(Display.Width, 0),
        Panels.Framed(
            Placement.Fill(40, 0, 40, 0),
            Layouts.Grid(
                Placement.Fill(50, 54, 50, 56),
                3,
                LabCard.Size,
                20,
                [.. LabTable.Data.GetListLabInfoByLabType(tier).Select(LabCard.Build)])))
        .BindAll<CardStatView>(out var cards)
        .With(new SiteStatView { myLabType = tier, cardOnStat = cards });

    /// <summary>Names the page that is shown, and turns to another for those who would not think of dragging.</summary>
    private static SceneObject TierStrip(Placement place, Pager pager)
    {
        // Tabs and pages are both made from Enum.GetValues of LabType, so a tab and its page share
        // the same index. Filtering or sorting only one of them would open the wrong page.
        var strip = Tabs.Strip(place, [.. Enum.GetValues<LabType>().Select(tier => Tabs.Tab($"{tier}", LabCard.ToneOf(tier)))])
            .BindAll<CustomSelectButton>(out var tabs);
        var group = strip.Add(new CustomButtonGroup { buttons = tabs });
        // The first tab is selected before the listener is added, so this cannot turn a page while
        // the screen is still being built.
        tabs[0].IsSelect = true;
        group.AddListener(pager.GoToPage);
        // This is the way back: a page reached by dragging selects its tab, which would otherwise
        // stay on the old one.
        pager.PageChanged.AddListener(group.OnChangeSelect);
        return strip;
    }
}
