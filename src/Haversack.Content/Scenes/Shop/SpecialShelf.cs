/*
 * Builds the shop page of one-time offers: a card for each entry of the special shop table, then a
 * row with the two perks. HeroPack turns table data into a title, a colour, hero figures and
 * rewards, while Perk makes a card from fixed texts. The page's SpecialViews component receives
 * the shop data, the collected hero cards and the two perk offers, which come back through out
 * parameters.
 */
namespace Haversack.Content.Scenes;

/// <summary>The shop's first tab: the hero packs over the two packs that change a setting.</summary>
internal static class SpecialShelf
{
    public static SceneObject Build(SceneObject giftNote)
    {
        // BindAll gathers only HeroPackViews, so the two perks must be handed over separately. The
        // hero cards are built in the order of the table's entries.
        var shelf = Page.Create(
            "Special shelf",
            out var anim,
            Layouts.Column(
                Placement.Fill(),
                ShopCards.Gap,
                [
                    .. ShopTable.Special.packInfos.Select(HeroPack),
                    ShopCards.Row(
                        316,
                        Perk(RemoveAdsOrSpeed.RemoveAds, ShopArt.NoAdverts, "No Adverts", "Reward adverts stay on offer", out var ads),
                        Perk(RemoveAdsOrSpeed.SpeedUp, ShopArt.DoubleSpeed, "Double Speed", "Battles run twice as fast", out var speed)),
                ]).BindAll<HeroPackViews>(out var heroPacks));
        return shelf.With(new SpecialViews
        {
            anim = anim,
            objActive = giftNote,
            specialShopData = ShopTable.Special,
            removeAds = ads,
            speedUp = speed,
            heroPackViewsList = heroPacks,
        });
    }

    private static SceneObject HeroPack(SpecialShopPackInfo pack)
    {
        // Any type without a case of its own gets the Special Pack look, so a new pack type needs
        // a case here to have its own title.
        var (title, tone) = pack.specialShopPackType switch
        {
            SpecialShopPackType.MinerPack => ("Miner Pack", Palette.Blue),
            SpecialShopPackType.CommanderPack => ("Commander Pack", Palette.Violet),
            _ => ("Special Pack", Palette.Red),
        };
        // The heroes come in the order of the hero table, not that of pack.idHero, and an id with
        // no match is left out. Two heroes named A and B give "Unlocks the A and the B".
        var heroes = HeroTable.Data.lstHeroData.FindAll(hero => pack.idHero.Contains(hero.idHero));
        var unlocks = $"Unlocks the {string.Join(" and the ", heroes.Select(hero => hero.nameHero))}";
        var extra = pack.specialShopPackType == SpecialShopPackType.SpecialPack ? ", and removes adverts" : "";
        // The free button, the Owned plate and the locked plate all take this one place. The view
        // receives all three, and only one is meant to be seen at a time.
        var action = Placement.BottomRight(290, 110).At(-26, 34);
        var card = Panels.Card(
            tone,
            Placement.Center(ShopCards.Width, 330),
            ShopCards.Shining(Placement.Left(250, 250).At(60, 6), [.. heroes.Select((hero, i) => Figure(hero, i, heroes.Count))]),
            Labels.OnColor(title, 52, Placement.TopRight(610, 70).At(-30, -18)).Aligned(TextAlignment.Left),
            Labels.OnColor(unlocks + extra, 32, Placement.TopRight(610, 84).At(-30, -88)).Aligned(TextAlignment.Left).Wrapped(),
            Layouts.Row(
                Placement.BottomLeft(300, 124).At(368, 30),
                12,
                Reward(Icons.Gold, pack.rewardCountGold, tone),
                Reward(Icons.Gem, pack.rewardCountGem, tone)),
            ShopCards.Free(action).Bind(out Button take),
            Status(Icons.Check, "Owned", action).Keep(out var bought),
            Status(Icons.Lock, $"Reach\nChapter {pack.levelUnlockPack + 1}", action).Keep(out var locked));
        // The stored unlock level is one below the chapter shown, so a value of 4 reads "Chapter
        // 5" on the locked plate.
        return card.Named(title).With(new HeroPackViews { myBtn = take, boughtObj = bought, lockObj = locked });
    }

    private static SceneObject Figure(HeroData hero, int index, int count)
    {
        var size = count > 1 ? 240 : 280;
        // Centres the figures as a group, 140 apart: one stands at 0, two at -70 and 70, three at
        // -140, 0 and 140. Dividing by 2f matters, as whole-number division would turn the half
        // for two figures into 0 and shift the pair to the right.
        var place = Placement.Center(size, size).At((index - ((count - 1) / 2f)) * 140, 0);
        return new SceneObject(hero.nameHero, place) { new Skeleton { Data = hero.heroUI, DefaultClip = ClipNames.Idle } };
    }

    private static SceneObject Reward(Sprite icon, int amount, Tone tone) =>
        Pictures.Of(Shapes.Box(tone.Shade), Placement.Center(144, 120)).With(
            Pictures.Of(icon, Placement.Top(72, 72).At(0, -6)),
            Labels.OnColor($"{amount}", 34, Placement.BottomBand(46, 6).At(0, 2)));

    private static SceneObject Perk(RemoveAdsOrSpeed type, Sprite art, string title, string effect, out PackSpecialRemoveAdsAndSpeed offer)
    {
        // The button covers the word "Owned" until it is gone.
        var button = ShopCards.Free(Placement.BottomRight(250, 104).At(-24, 32));
        // The offer component sits on the button itself and is also handed out, so that the page
        // can refer to it.
        offer = button.Add(new PackSpecialRemoveAdsAndSpeed { type = type, myBtn = button.Get<Button>() });
        // The button must stay last to lie on top. At 250 by 104 it reaches past the 228 by 80
        // plate on every side: by 11 left and right, 16 below and 8 above.
        return Panels.Card(
            Palette.Dusk,
            Layouts.Cell,
            Labels.OnColor(title, 44, Placement.TopBand(60, 20).At(0, -16)),
            Pictures.Of(art, Placement.BottomLeft(190, 190).At(22, 36)),
            Labels.OnDark(effect, 30, Placement.TopRight(256, 88).At(-20, -80)).Wrapped(),
            Status(Icons.Check, "Owned", Placement.BottomRight(228, 80).At(-35, 48)),
            button).Named(title);
    }

    /// <summary>
    /// The text starts at 82, just clear of the icon, which ends at 18 + 60 = 78.
    /// </summary>
    private static SceneObject Status(Sprite icon, string text, Placement place) =>
        Pictures.Of(Shapes.Box(Palette.Night.Shade), place).With(
            Pictures.Of(icon, Placement.Left(60, 60).At(18, 0)),
            Labels.OnDark(text, 32, Placement.Fill(82, 6, 16, 6)));
}
