/*
 * Saves the lab and the book empty, then fills both through the data classes and saves them again
 * in the same session. The restart lies between the direct changes and the second visit, so the
 * tabs are opened in a game that started with the filled data.
 */
namespace Haversack.Workbench;

/// <summary>The lab and the collection book, new and well used.</summary>
internal sealed class LabShots : IShotSet
{
    public void Take(Album album)
    {
        using var game = new GameSession();
        game.OpenTab("Lab");
        album.Save(game, "lab-empty");
        game.OpenTab("Book");
        album.Save(game, "book-empty");

        PlayerModel.PlayerGold.Value = new QZNumber(900f);
        for (var roll = 0; roll < 18; roll++)
        {
            UpgradeLabData.Ins.GetResultGaCha();
        }

        foreach (var (index, weapon) in DataAllWeapon.Ins.Unlocked.Index())
        {
            // The index makes the collection uneven: weapon 0 gets every level, weapon 1 all but
            // the last, weapon 2 all but the last two, and weapon 3 every level again.
            for (var level = 0; level < DataItemWeapon.LevelCount - (index % 3); level++)
            {
                weapon.SetActiveLevelWeapon(level);
            }
        }

        game.Restart();
        game.OpenTab("Lab");
        album.Save(game, "lab-filled");
        game.Press("LEARN");
        album.Save(game, "lab-result-rolling");
        game.Wait(3);
        album.Save(game, "lab-result-stat");
        game.Press("Continue");
        game.Press("Collect");
        game.Wait(1);
        album.Save(game, "lab-result-weapon");
        game.Press("Continue");
        game.Press("Expert");
        game.Wait(2);
        album.Save(game, "lab-expert");

        game.OpenTab("Book");
        game.Wait(1);
        game.Press("Level 1");
        album.Save(game, "book-filled");
    }
}
