/*
 * Builds the hero tab's selection panel as one tree of objects and wires its parts to the
 * components that run it. Build makes the level-up popup first, because the level track needs its
 * component, and then lays out the hall, weapon, stats, cards, track and buttons on one page. The
 * out variables filled along the way go into HeroInfoViews, which goes into HeroSelectSite
 * together with the page's animation and the cards. Card runs once per entry of HeroTable, in
 * table order, so the list follows the table without a change here.
 */
namespace Haversack.Content.Scenes;

/// <summary>The hero selection panel: one hero in the hall, over either the list of heroes or the level track.</summary>
internal static class HeroSelection
{
    /// <summary>
    /// The area starts 28 units below the hall, at 900 + 28 = 928, and the 186 units at the foot
    /// keep it clear of the action button. The hero list and the level track both fill it, so they
    /// would overlap if shown together.
    /// </summary>
    private static Placement LowerHalf => Placement.Fill(30, Hall.Height + 28, 30, 186);

    /// <summary>
    /// The button reaches from 24 to 24 + 140 = 164 units above the lower edge, 22 short of
    /// LowerHalf. Level Up, Buy and Heroes share this place, so two of them shown at once would
    /// cover each other.
    /// </summary>
    private static Placement ActionPlace => Placement.Bottom(500, 140).At(0, 24);

    /// <param name="levelOffer">The level-up popup, to be put over everything else on the tab.</param>
    public static SceneObject Build(out SceneObject levelOffer)
    {
        levelOffer = LevelOffer.Build().Bind(out PopupUpgradeInStatUp offer);
        var page = Page.Create(
            "Hero selection",
            out var anim,
            Hall.Backdrop(),
            Hall.Hero(out var model),
            Hall.Title("Hero").Bind(out RichText name),
            Weapon(out var weapon),
            Layouts.Column(Placement.TopRight(270, 460).At(-20, -270), 12, [Heading("Talents"), Stat(270, 124), Stat(270, 124)])
                .BindAll<StatInHeroDetailView>(out var talents),
            Layouts.Row(Placement.TopBand(116).At(0, -772), 10, [.. Enumerable.Range(0, 4).Select(_ => Stat(252, 112))])
                .BindAll<StatInHeroDetailView>(out var levelStats),
            Panels.Dark(
                    LowerHalf,
                    Layouts.Grid(Placement.Fill(0, 30, 0, 0), 3, new Vector2(300, 360), 26, [.. HeroTable.Data.lstHeroData.Select(Card)]))
                .BindAll<HeroItemOnList>(out var cards)
                .Keep(out var details),
            LevelTrack.Build(LowerHalf, offer).Bind(out ViewListStatUpgrade track),
            Buttons.IconAndText(Palette.Green, Icons.SoulCrystal, "Level Up", ActionPlace)
                .Badged(HandleNotifyType.UpgradeHero)
                .Bind(out Button levelUp),
            Buttons.Text(Palette.Gold, "Buy", ActionPlace).WithIcon(Icons.Gold, 80).Bind(out Button buy).Bind(out RichText price),
            Buttons.IconAndText(Palette.Gold, Icons.Swap, "Heroes", ActionPlace).Bind(out Button heroes));
        // This has to follow Page.Create, whose arguments fill the variables used here. Of the
        // four level stats the slice takes the first three and the last becomes the bonus, so a
        // change to the count in the row moves that split.
        var info = page.Add(new HeroInfoViews
        {
            modelHero = model,
            nameHeroTxt = name,
            modelWeapon = weapon,
            statInHeroDetailViews = levelStats[..^1],
            statBonus = levelStats[^1],
            statInHeroBonusViews = talents,
            upgradeBtn = levelUp,
            buyHeroBtn = buy,
            changeHeroBtn = heroes,
            buyHeroBtnTxt = price,
            viewChangeHero = details,
            viewUpgrade = track,
        });
        return page.With(new HeroSelectSite { anim = anim, heroInfoViews = info, btnOnLstHero = cards });
    }

    private static SceneObject Heading(string text) => Labels.OnColor(text, 36, Placement.Center(260, 52));

    private static SceneObject Weapon(out Image picture) => Layouts.Column(
        Placement.TopLeft(270, 460).At(20, -270),
        12,
        Heading("Weapon"),
        Panels.Card(Palette.Parchment, Placement.Center(240, 260))
            .With(Pictures.Of(Icons.Sword, Placement.Fill(24, 20, 24, 34)).Bind(out picture)));

    /// <summary>
    /// The value gets the height left after 54 units for the name: 70 in a talent field 124 high,
    /// 58 in a level stat 112 high. A height of 54 or less would leave it no room.
    /// </summary>
    private static SceneObject Stat(float width, float height) => Panels.Dark(
            Placement.Center(width, height),
            Labels.OnDark("Stat", 30, Placement.TopBand(42, 14).At(0, -8)).Tinted(Palette.Dusk.Light).Bind(out RichText name),
            Labels.Price(Icons.Star, "0%", 40, Placement.BottomBand(height - 54).At(0, 10)).Bind(out Image icon).Bind(out RichText value))
        .With(new StatInHeroDetailView { myIcon = icon, myName = name, myValue = value });

    private static SceneObject Card(HeroData hero)
    {
        // A hero type other than Free or Gold, including one added later, falls through to violet.
        var tone = hero.heroType switch
        {
            HeroType.Free => Palette.Green,
            HeroType.Gold => Palette.Blue,
            _ => Palette.Violet,
        };
        // The lock shade and the gold ring come after the portrait and the name, so they lie over
        // them. Both are kept as whole objects, icon included, so that HeroItemOnList can switch
        // each with one reference. Pressable has to come before the Bind that fetches the button.
        return Panels.Card(
                tone,
                Layouts.Cell,
                Pictures.OnCircle(hero.heroUIImg, tone.Light, Placement.Top(246, 246).At(0, -20), out var portrait),
                Labels.OnColor(hero.nameHero, 38, Placement.BottomBand(64, 18).At(0, 24)).Bind(out RichText name),
                Pictures.Of(Shapes.Box(Palette.Night.Shade.WithAlpha(0.4f), 30), Placement.Fill(2))
                    .With(Pictures.Of(Icons.Lock, Placement.TopRight(84, 84).At(-8, -10)))
                    .Keep(out var locked),
                Pictures.Of(Shapes.Ring(Palette.Gold, 38), Placement.Fill(-8))
                    .With(Pictures.Of(Icons.Check, Placement.TopRight(84, 84).At(-14, -16)).Tinted(Palette.Gold))
                    .Keep(out var current))
            .Pressable()
            .Bind(out Button button)
            .Named(hero.nameHero)
            .With(new HeroItemOnList
            {
                modelHero = portrait,
                nameHero = name,
                myButton = button,
                isLockedObj = locked,
                isCurrentObj = current,
            });
    }
}
