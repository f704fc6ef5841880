/*
 * Walks through the shop's tabs while the player is poor, then takes packs, watches adverts and
 * adds gems, saving each tab again afterwards. The order matters, because the early pictures
 * depend on nothing having been bought yet. The session is prepared with one chapter passed.
 */
namespace Haversack.Workbench.Shots;

/// <summary>The shop's tabs before and after their packs are taken, and the summons.</summary>
internal sealed class ShopShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = GameSession.Prepared(() => PlayerModel.PlayerCampaignInfo.ChapterUp());
        game.OpenTab("Shop");
        album.Save(game, "shop-special");
        game.Press("Gems");
        album.Save(game, "shop-gems");
        game.Press("Exchange");
        album.Save(game, "shop-exchange-poor");
        game.Press("Chances");
        album.Save(game, "shop-chances");
        game.Press("Close");

        game.Press("Special");
        var special = game.Find<SpecialViews>();
        game.Press(special.removeAds.myBtn);
        game.Press(special.heroPackViewsList[0].myBtn);
        game.Wait(2);
        album.Save(game, "shop-special-taken");

        game.Press("Gems");
        // Each round uses up one free collection by watching its advert, and the loop relies on
        // that to end.
        while (GemShopData.Ins.CanCollectGemFree)
        {
            game.Press(game.Find<GemViews>().gemItemViewsList[0].myBtn);
            game.WatchAdvert();
        }

        game.Wait(2);
        album.Save(game, "shop-gems-watched");

        // The gems are added only after the picture of the exchange without them, and they pay for
        // the packs taken next.
        PlayerModel.PlayerGem.Value += 2000;
        game.Press("Exchange");
        game.Find<ExcgangeViews>().exchangePackItem.Take(2).ToList().ForEach(pack => game.Press(pack.myBtn));
        game.Wait(2);
        album.Save(game, "shop-exchange");
        Summon(album, game, game.Find<GearsGachaViews>().summonSliver, "shop-summon-silver");
        Summon(album, game, game.Find<GearsGachaViews>().summonGolden, "shop-summon-golden");
        Summon(album, game, game.Find<StoneGachaViews>().summonX100, "shop-summon-stones");
    }

    /// <summary>
    /// Continue closes the result, so the next summon can start from the shop again.
    /// </summary>
    private static void Summon(Album album, GameSession game, Component button, string name)
    {
        game.Press(button);
        game.Wait(1.2);
        album.Save(game, name);
        game.Press("Continue");
    }
}
