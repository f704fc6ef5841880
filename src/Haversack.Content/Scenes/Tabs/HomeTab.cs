/*
 * Builds the battle page as two layers side by side: the home layer with chapter, rewards and mode
 * choice, and the battle controls, which start inactive. Build makes the landscape and the chapter
 * picture first, sets them into the home layer, and passes both layers with their parts to one
 * GamePlayScreen. NormalLook and AnomalyLook add no objects; they describe the colours, frame and
 * banner for each mode. The chapter map goes back to the caller through the out parameter.
 */
namespace Haversack.Content.Scenes;

/// <summary>The screen of the Battle tab: the choice of chapter and mode, and in a battle its controls.</summary>
internal static class HomeTab
{
    /// <summary>
    /// The ribbon and the normal marker both use this placement, so the ribbon starts out exactly
    /// where the normal look puts it.
    /// </summary>
    private static Placement Banner => Placement.Top(720, 140).At(0, 50);

    public static SceneObject Build(out Image map)
    {
        // The root, layers, clouds and both colour sets are all taken from this one object, so
        // what the screen receives belongs to the landscape on the page.
        var landscape = new HomeLandscape();
        var chapter = Pictures.Of(SceneryArt.ChapterFrame, Placement.Top(700, 740).At(0, -340)).Bind(out Image frame).With(
            ChapterPicture.Build(Placement.Top(540, 480).At(0, -100), out map),
            Labels.OnParchment("", 44, Placement.Bottom(500, 70).At(0, 76)).Bind(out RichText progress),
            Layouts.Group("Normal banner place", Banner).Keep(out var normalBanner),
            Layouts.Group("Anomaly banner place", Banner.At(0, 14)).Keep(out var anomalyBanner),
            Panels.Ribbon("", Banner).Bind(out Image banner).Bind(out RichText title),
            Arrow("Previous chapter", Icons.ChevronLeft, -330).Bind(out CustomSelectButton previous),
            Arrow("Next chapter", Icons.ChevronRight, 330).Bind(out CustomSelectButton next));

        // The landscape comes first so that the rest is drawn over it. Going down, the chapter
        // frame ends at 340 + 740 = 1080, the strip spans 1112 to 1238, the mode switch 1280 to
        // 1372, and the battle button starts at 1420.
        var home = Layouts.Group(
            "Home",
            Placement.Fill(),
            landscape.Root,
            chapter,
            RewardButtons.Build(out var calendar, out var calendarBadge),
            ChapterStrip.Build(Placement.Top(700, 126).At(0, -1112)),
            ModeSwitch.Build(Placement.Top(600, 92).At(0, -1280), out var normal, out var anomaly, out var toggle),
            Buttons.Text(Palette.Gold, "BATTLE", Placement.Top(560, 196).At(0, -1420), 92).Bind(out Button battle));

        var battleControls = BattleControls.Build();

        // In listInfoBgHome the normal look has index 0 and the anomaly look index 1.
        return Page.Create("Battle", out var anim, home, battleControls.Inactive()).With(new GamePlayScreen
        {
            anim = anim,
            waitBattle = home,
            battleState = battleControls,
            beginBattle = battle,
            nextBtn = next,
            prevBtn = previous,
            chapterText = title,
            processChapterText = progress,
            normalBtn = normal,
            anomalyBtn = anomaly,
            arenaAnomalyBtn = toggle,
            dailyRewardData = CalendarTable.Data,
            dailyRewardBtn = calendar,
            icNotifyDailyReward = calendarBadge,
            listInfoBgHome = [NormalLook(landscape, normalBanner), AnomalyLook(landscape, anomalyBanner)],
            listWave = landscape.Layers,
            listCloud = landscape.Clouds,
            frame = frame,
            frameBanner = banner,
        });
    }

    /// <summary>
    /// With x at 330 and half a width of 56, an arrow reaches 386 from the centre, 36 past the edge
    /// of the 700 wide frame.
    /// </summary>
    private static SceneObject Arrow(string name, Sprite icon, float x) =>
        Buttons.Round(Palette.Gold, icon, Placement.Center(112, 112).At(x, 10)).Selectable().Named(name);

    /// <summary>
    /// The banner's position is passed as the transform of an empty marker group, so moving that
    /// marker in Build is enough to move the ribbon for this look.
    /// </summary>
    private static BgHomeInfo NormalLook(HomeLandscape landscape, SceneObject bannerPlace) => new()
    {
        colorsHome = landscape.NormalColors,
        cloudColor = Color.White,
        frame = SceneryArt.ChapterFrame,
        frameBanner = Shapes.Ribbon(Palette.Red),
        posBanner = bannerPlace.Transform,
    };

    private static BgHomeInfo AnomalyLook(HomeLandscape landscape, SceneObject bannerPlace) => new()
    {
        colorsHome = landscape.AnomalyColors,
        cloudColor = Color.Hex(0x7A4488),
        frame = SceneryArt.AnomalyFrame,
        frameBanner = Shapes.Ribbon(Palette.Violet),
        posBanner = bannerPlace.Transform,
    };
}
