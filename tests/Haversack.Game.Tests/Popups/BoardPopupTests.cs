/*
 * Checks the popups opened from the battle board: a weapon's details, and the purchase of a bag
 * cell with gems. The constructor begins a battle, so tests start with the board shown and the
 * wave count at 0. OpenDetails puts one weapon on offer, taps it and waits for its popup.
 */
namespace Haversack.Game.Tests.Popups;

public sealed class BoardPopupTests : PopupTest
{
    public BoardPopupTests() => Player.Begin();

    [Fact]
    public void EachWeaponsDetailsReplaceThoseOfTheLast()
    {
        (TypeWeapon Kind, int Level, string Target, string Value, string[] Tags, int Lines)[] cases =
        [
            (TypeWeapon.PoisonGlobe, 2, "Targets the HighestHp enemy", "Damage", ["Poison", "Blast"], 2),
            (TypeWeapon.Potion, 0, "Targets you", "Heal", ["Heal"], 0),
            (TypeWeapon.Boots, 1, "Targets the Closest enemy", "Damage", ["Heavy", "Slow"], 1),
            (TypeWeapon.Helm, 3, "Targets you", "Shield", ["Shield"], 0),
            (TypeWeapon.Ball, 0, "Targets the Random enemy", "Damage", [], 0),
        ];
        // The cases run in one battle, so tags, lines or selections left from the weapon before
        // would show up in the next.
        foreach (var (kind, level, target, value, tags, lines) in cases)
        {
            var popup = OpenDetails(kind, level);

            // Levels count from zero and the caption from one: level 2 reads "Merge 3".
            Assert.Equal(($"{kind}", $"Merge {level + 1}"), (popup.nameOfWeapon.Text, popup.levelMerge.myText.Text));
            Assert.Equal((target, value), (popup.targetTypeText.PlainText, popup.valueEffectSite.typeValue.Text));
            Assert.Equal(value == "Heal", popup.valueEffectSite.myValue.Text.EndsWith('%'));
            Assert.Matches(@"^[\d.]+s$", popup.coolDownSite.myValue.Text);
            Assert.Equal(tags, popup.tagEffectHolder.Object.Where(tag => tag.IsActive).Select(tag => tag.Get<TextWithBg>().myText.Text));
            // Counts line breaks, so 0 still allows one line of text.
            Assert.Equal(lines, popup.description.Text.Count('\n'));
            Assert.Same(popup.lstWeaponView[level], popup.lstWeaponView.Single(cell => cell.bgModel.Sprite == cell.selectImg));
            Assert.False(popup.lstWeaponView[level].modelUnknown.IsActive);
            // The last level stays hidden unless the weapon shown has reached it, as the level 3
            // case has.
            Assert.Equal(level < 3, popup.lstWeaponView[3].modelUnknown.IsActive);
            Game.Press("Close");
        }
    }

    [Fact]
    public void APressOutsideTheDetailsClosesThemAndReachesNothingElse()
    {
        // Taken before the popup opens. Tapping it later must close the popup without starting the
        // fight, so the wave stays 0.
        var fight = Reach.PointOn(Game.Find<BattleScreen>().continueBattle.Object);
        var popup = OpenDetails(TypeWeapon.Spear, 0);
        // This point lies inside the details, so the popup must stay open.
        Game.TapAt(Vector2.Zero);
        Game.Settle();
        Assert.True(popup.Object.IsActive);

        Game.TapAt(fight);
        Game.Settle();

        Assert.Equal((false, 0), (popup.Object.IsActive, BattleController.Ins.Wave));
    }

    [Fact]
    public void ABagCellIsChargedOnceAndOnlyOnConfirmation()
    {
        var slot = Player.Bag.slotCanOpenByGem.First(slot => slot.bubbleGem.IsActiveInTree);
        var price = BagSlot.CostUpgrade.ToFloat();
        Gems = 900;
        // Both taps fall on the cell, the second 0.35 seconds later, and must not spend anything:
        // the gems are still 900 after Close.
        DoubleClick(slot, gap: 0.35);
        Game.Press("Close");
        Assert.Equal((900, false), (Gems, slot.IsActive()));

        Game.Press(slot);
        // The second tap on the buy button must not charge the price again.
        DoubleClick(Game.WaitForPopup<BuyPopup>().myBtnBuy);

        Assert.Equal((900 - price, true), (Gems, slot.IsActive()));
    }

    private DetailInfoWeaponPopup OpenDetails(TypeWeapon kind, int level)
    {
        var weapon = BattleStaging.Offer((kind, level))[0];
        Game.Frames(2);
        Game.Tap(weapon);
        return Game.WaitForPopup<DetailInfoWeaponPopup>();
    }
}
