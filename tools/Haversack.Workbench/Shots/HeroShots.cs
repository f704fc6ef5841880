/*
 * Photographs the hero tab twice over: first in an untouched game, then in one that Prosper has
 * filled with gold, crystals, gear, stones and hero levels. TakeGear and TakeHeroes share the
 * second session and must run in that order, since each goes on from the screen and data left
 * before it. Gear is addressed by id, so the order in which Prosper gives it out decides what the
 * later numbers mean.
 */
namespace Haversack.Workbench.Shots;

/// <summary>The hero tab with its panels and popups, in a new game and in one that is far along.</summary>
internal sealed class HeroShots : IShotSet
{
    public void Take(Album album)
    {
        TakeNewGame(album);
        using var game = GameSession.Prepared(Prosper);
        game.OpenTab("Hero");
        TakeGear(album, game);
        TakeHeroes(album, game);
    }

    private static void TakeNewGame(Album album)
    {
        using var game = new GameSession();
        game.OpenTab("Hero");
        album.Save(game, "hero-empty");
        foreach (var panel in new[] { "Convert", "Fuse", "Heroes" })
        {
            game.Press(panel);
            album.Save(game, $"hero-empty-{panel.ToLowerInvariant()}");
            game.Press("Back");
        }

        game.Press("Heroes");
        game.Press("Level Up");
        game.PressNextLevel();
        album.Save(game, "hero-empty-level-offer");
    }

    // The ids count up from 0: six legends, six epics and so on, each six in the order of the slots.
    private static void Prosper()
    {
        PlayerModel.PlayerGold.Value = new QZNumber(4800);
        PlayerModel.SoulCrystal.Value = new QZNumber(12);
        foreach (var rarity in Rarities.All.Reverse())
        {
            foreach (var slot in Enum.GetValues<EquipmentType>())
            {
                GearFixtures.Give(rarity, slot);
                // Stones grow with the square of the slot's value, so the slots show different
                // amounts: value 2 gets 4 stones and value 3 gets 9.
                EquipmentData.Ins.AddStone(slot, (int)slot * (int)slot);
            }
        }

        for (var level = 0; level < 8; level++)
        {
            AllHeroData.Ins.CurrentHeroData.LevelUp();
        }
    }

    private static void TakeGear(Album album, GameSession game)
    {
        // With six ids to a rarity, the remainder after dividing by 6 is the slot: these give 1,
        // 2, 3, 0, 4 and 5, one piece for each slot. The quotient is the rarity, so 5 is a legend
        // and 25 comes from the fifth group.
        int[] worn = [25, 20, 15, 6, 10, 5];
        Array.ForEach(worn, game.ToggleWorn);
        album.Save(game, "hero-filled");
        game.Press("Jewel slot");
        game.Press("Upgrade");
        game.Tap("Upgrade");
        game.Wait(0.2);
        album.Save(game, "hero-gear-legend");
        game.Press("Close");
        // 24 is the first slot of the fifth rarity, and it is not among the worn pieces.
        game.Press(game.CellOf(24));
        album.Save(game, "hero-gear-common");
        game.Press("Convert");
        album.Save(game, "hero-convert");
        game.Press("Back");

        game.Press("Fuse");
        // 7, 8 and 9 are three epics from different slots, none of them worn above.
        Array.ForEach([7, 8, 9], id => game.Press(game.CellOf(id)));
        album.Save(game, "hero-fuse");
        game.Press("Fuse");
        album.Save(game, "hero-fuse-result");
        game.Press("Back");
    }

    private static void TakeHeroes(Album album, GameSession game)
    {
        game.Press("Heroes");
        foreach (var name in new[] { "Witch", "Commander" })
        {
            game.Press(name);
            album.Save(game, $"hero-{name.ToLowerInvariant()}");
        }

        game.Press("Scout");
        game.Press("Level Up");
        album.Save(game, "hero-level-track");
        game.PressNextLevel();
        album.Save(game, "hero-level-offer");
        game.Press("Close");
        game.Press("Heroes");

        var hero = AllHeroData.Ins.CurrentHeroData;
        // The loop ends only because LevelUp brings the hero to the highest level. It changes the
        // data directly, after the level panel was left, and the panel is then opened again for
        // the last picture.
        while (!hero.PlayerHeroInfo.IsMaxLevel)
        {
            hero.LevelUp();
        }

        game.Press("Scout");
        game.Press("Level Up");
        album.Save(game, "hero-level-highest");
    }
}
