/*
 * Plays 150 randomly chosen gear, hero and lab actions through the game's own buttons, then checks
 * that the worn gear agrees between slots and data and that the totals survive a restart. One
 * random source with a fixed seed feeds the gifts, the choice of action and the choices inside the
 * actions, so adding, removing or reordering a draw changes the whole run after it. The actions
 * start on the Hero tab, and those that leave it come back before they end.
 */
namespace Haversack.Game.Tests.Heroes;

public sealed class RandomProgressTests : HeroTabTest
{
    private readonly Random _dice = new(11);

    [Fact]
    public void AfterALongRandomRunTheTotalsAreThoseOfARestart()
    {
        (Gold, Crystals) = (90_000, 200);
        for (var i = 0; i < 80; i++)
        {
            GearFixtures.Give(Any(Rarities.All));
            Gear.AddStone(Any(Enum.GetValues<EquipmentType>()), 12);
        }

        // ToggleWorn stands twice, so it is drawn about two times in seven.
        Action[] actions = [ToggleWorn, ToggleWorn, Upgrade, Convert, Fuse, LevelAHero, Learn];
        Game.OpenTab("Hero");
        for (var i = 0; i < 150; i++)
        {
            Any(actions)();
        }

        // A lazy query: both assertions below read the slots afresh. Empty slots are dropped by
        // their marker id.
        var slots = Stage.FindAll<EquipmentSlotViews>().Select(slot => slot.IdEquip).Where(id => id != EquipmentSlotViews.Empty);
        Assert.Equal(slots.Order(), EquipmentData.Ins.ListEquipmentEquipped.Select(piece => piece.id).Order());
        Assert.NotEmpty(slots);
        // Makes sure the run made real lab progress, so that the restart has something to lose.
        Assert.True(UpgradeLabData.Ins.LevelUgLab >= 10);
        AssertARestartKeepsTheTotals();
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];

    private void ToggleWorn() => Game.ToggleWorn(Any(Gear.equipmentsHad).id);

    private void Upgrade()
    {
        Pick(Any(Gear.equipmentsHad).id);
        Game.Press("Upgrade");
        Game.Press("Close");
    }

    // Worn pieces are picked too, and must be refused.
    private void Convert()
    {
        Game.Press("Convert");
        Pick(Any(Gear.equipmentsHad).id);
        Game.Press("Convert");
        Game.Press("Back");
    }

    private void Fuse()
    {
        var rarity = Any(Rarities.All);
        Game.Press("Fuse");
        // Takes at most four pieces; with fewer of that rarity, Fuse is pressed all the same.
        Pick([.. Gear.equipmentsHad.Where(piece => piece.rarityType == rarity).Take(4).Select(piece => piece.id)]);
        Game.Press("Fuse");
        Game.Press("Back");
    }

    private void LevelAHero()
    {
        var hero = Any(AllHeroData.Ins.lstHeroData.FindAll(hero => hero.heroType != HeroType.Shop));
        Game.Press("Heroes");
        Game.Press(hero.nameHero);
        if (!hero.PlayerHeroInfo.isUnlock)
        {
            Game.Press("Buy");
        }

        Game.Press("Level Up");
        Game.PressNextLevel();
        Game.Press("Upgrade");
        Game.Press("Back");
    }

    private void Learn()
    {
        Game.OpenTab("Lab");
        Game.Press("LEARN");
        Game.Wait(3);
        Game.Press("Continue");
        Game.OpenTab("Hero");
    }
}
