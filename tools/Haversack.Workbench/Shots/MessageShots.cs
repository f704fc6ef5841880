/*
 * Starts two notifications, a toast and a flight of gold at staggered times, so that a single
 * picture catches them together. The waits add up: the notifications are 1.25 seconds old at the
 * shot, the toast and the gold 0.55.
 */
namespace Haversack.Workbench;

/// <summary>What passes over the main scene: a toast, notification cards and flying gold.</summary>
internal sealed class MessageShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        NotifyBar.ShowNotify(new NotifyInfo { icon = Icons.Quests, description = "A quest is ready to claim" });
        NotifyBar.ShowNotify(new NotifyInfo { icon = Icons.Star, description = "A new weapon is in the book" });
        game.Wait(0.7);
        Toast.Show("You need to pass Chapter 1", 1.3f, 0);
        ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, new Vector3(0, -3, 0));
        game.Wait(0.55);
        album.Save(game, "messages");
    }
}
