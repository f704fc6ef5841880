/*
 * Plays four short sessions and saves a picture of each popup reached on the way. Take runs them
 * in turn; each method opens its own GameSession, disposes it at the end, and sets gems, coins or
 * the chapter through the static PlayerModel once the session exists. Each press acts on the
 * screen that the step before it left, so the steps can't be reordered freely.
 */
namespace Haversack.Workbench;

/// <summary>The popups of a battle and of the top bar.</summary>
internal sealed class BattlePopupShots : IShotSet
{
    public void Take(Album album)
    {
        TopBar(album);
        Board(album);
        Shop(album);
        Results(album);
    }

    private static void TopBar(Album album)
    {
        using var game = new GameSession();
        game.Press("Stats");
        album.Save(game, "popup-stats");
        game.Press("Close");
        game.Press("Settings");
        game.Press("Music");
        album.Save(game, "popup-settings");
    }

    private static void Board(Album album)
    {
        using var game = new GameSession();
        PlayerModel.PlayerGem.Value = new QZNumber(85);
        var player = new BattlePlayer(game).Begin();
        foreach (var weapon in BattleStaging.Offer((TypeWeapon.Spear, 0), (TypeWeapon.PoisonGlobe, 2), (TypeWeapon.Potion, 1)))
        {
            game.Frames(2);
            game.Press(weapon);
            // The file name comes from the weapon name shown in the popup, so changing the offered
            // weapons or their names also renames the pictures.
            album.Save(game, $"popup-weapon-{game.WaitForPopup<DetailInfoWeaponPopup>().nameOfWeapon.Text.ToLowerInvariant()}");
            game.Press("Close");
        }

        // First throws when no slot shows its gem bubble, which stops the run here rather than
        // saving a picture of the wrong popup.
        game.Press(player.Bag.slotCanOpenByGem.First(slot => slot.bubbleGem.IsActiveInTree));
        album.Save(game, "popup-bag-cell");
        game.Press("Close");
        game.Press(game.Find<BattleScreen>().exitBattleBtn);
        album.Save(game, "popup-exit");
    }

    private static void Shop(Album album)
    {
        using var game = new GameSession();
        var shop = new BattlePlayer(game).Begin().SkipToShop();
        // 135 coins have to pay for the first two purchases and fall short of the third, because
        // the last picture is of the refusal. A change to the prices or to the offered buffs needs
        // a new sum here.
        PlayerModel.PlayerCoin.Value = new QZNumber(135);
        shop.Offer(BuffType.DMG, BuffType.MaxHp, BuffType.EnlargeBag);
        game.Settle();
        album.Save(game, "popup-shop");

        game.Press(shop.buffInfoViews[0].buyBtn);
        shop.Offer(BuffType.DMG, BuffType.CritDMG, BuffType.HeavyBoost);
        game.Press(shop.buffInfoViews[1].buyBtn);
        album.Save(game, "popup-shop-sold");
        game.Press(shop.buffInfoViews[2].buyBtn);
        album.Save(game, "popup-not-enough-coins");
    }

    private static void Results(Album album)
    {
        using var game = new GameSession();
        // Chapters count from 0, so 5 is the sixth. It is set before the Battle tab is opened and
        // the battle begun.
        PlayerModel.PlayerCampaignInfo.currentChapter = 5;
        game.OpenTab("Battle");
        var player = new BattlePlayer(game).Begin();
        player.SkipWaves(3);
        player.Fight();
        BattleStaging.KillHero();
        var defeat = game.WaitForResult();
        album.Save(game, "popup-defeat");
        game.Press(defeat.closeBtn);

        player.WinChapter();
        game.WaitForPopup<FirstWinPopup>();
        game.Wait(1);
        album.Save(game, "popup-first-win");
        game.Press("Continue");
        game.WaitForResult();
        album.Save(game, "popup-victory");
    }
}
