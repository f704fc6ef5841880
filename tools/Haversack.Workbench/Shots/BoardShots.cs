/*
 * Plays one battle from its first loot to the chest after the shop, saving the board at each
 * stage. BattleStaging and LootArea fix what is offered, and BattlePlayer moves the pieces, so
 * every step builds on the bag that the steps before it left.
 */
using static Haversack.Game.Core.TypeWeapon;

namespace Haversack.Workbench.Shots;

/// <summary>The bag, the loot row and the road, through the first waves of a battle.</summary>
internal sealed class BoardShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        var player = new BattlePlayer(game).Begin();
        album.Save(game, "board-begin");

        var loot = BattleStaging.Offer((Axe, 2), (Potion, 0), (Spear, 0));
        player.Place(loot[1], 3, 1);
        // The axe stays in hand, a little right of and below the slot's position, so that the
        // picture shows a drag under way; Release below ends it.
        player.Carry(loot[0], player.Slot(2, 2).Transform.Position.XY() + new Vector2(0.2f, -0.15f));
        album.Save(game, "board-dragging");
        game.Release();
        player.DropOn(loot[2], player.Bag.LstOnBag[0]);
        game.Wait(0.15);
        album.Save(game, "board-merge");

        BattleStaging.Offer((Bazooka, 3), (Crossbow, 1), (Lightsaber, 2));
        LootArea.Ins.Offer(DataAllWeapon.Ins.Weapons[Potion], 0, needsAdvert: true);
        player.Bag.GetSlotAds()?.ActiveSlotAds();
        player.Bag.OnExtraBagFormBuffShop();
        game.Wait(2);
        album.Save(game, "board-four-offers");

        player.SkipWaves(2);
        player.Fight();
        game.Wait(3.5);
        album.Save(game, "board-wave");
        BattleStaging.KillEnemies();
        game.Wait(3.6);
        album.Save(game, "board-shop-stall");
        player.LeaveShop();
        album.Save(game, "board-chest");
    }
}
