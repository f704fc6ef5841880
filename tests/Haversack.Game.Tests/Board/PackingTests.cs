/*
 * Covers dragging weapons between the loot row and the bag: placing, pushing out, merging,
 * swapping and the gestures that must do nothing. Place aims at a slot by column and row, DropOn
 * at another weapon, and Drop at a free point. After a move, AssertBagHolds compares the slots,
 * the bag's list and the stat panel with the expected weapons, so a move that updates just one of
 * them fails. The spear on column 1 is there from the start and has to be counted in.
 */
using static Haversack.Game.Core.TypeWeapon;
using static Haversack.Workbench.BattleStaging;

namespace Haversack.Game.Tests.Board;

public sealed class PackingTests : BoardTest
{
    [Fact]
    public void AWeaponIsPlacedMovedOverItsOwnSlotsAndTakenOffAgain()
    {
        var bottle = Offer((Bottle, 0))[0];

        Player.Place(bottle, 2, 1);
        // The bottle covers two slots in a column, so moving it up by one overlaps the slot (2, 2)
        // it already holds. Its own slot must not count as taken.
        Player.Place(bottle, 2, 2);
        AssertBagHolds(StartingItem, bottle);
        Assert.Equal([null, bottle, bottle], Enumerable.Range(1, 3).Select(y => Player.Slot(2, y).currentItemWeapon));

        Player.Drop(bottle, new Vector2(0, 4));
        AssertBagHolds(StartingItem);
        Assert.Equal([bottle], Player.Loot);
    }

    [Theory]
    [InlineData(4, 3)] // over the edge
    [InlineData(3, 3)] // onto a gem slot
    [InlineData(1, 0)] // onto locked slots
    [InlineData(0, 1)] // onto the spear and a slot that only the card adds
    public void AWeaponThatDoesNotFitGoesBackAndPushesNothingOut(int x, int y)
    {
        // The last case covers the spear, which a fitting weapon would push out. Since part of the
        // kit has no open slot, the spear must stay.
        var kit = Offer((Medikit, 0))[0];

        Player.Place(kit, x, y);

        AssertBagHolds(StartingItem);
        Assert.Equal([kit], Player.Loot);
    }

    [Fact]
    public void ADropPreviewsItsChangeAndPushesOutWhatItCovers()
    {
        var loot = Offer((Helm, 0), (Medikit, 1));
        Player.Place(loot[0], 2, 2);

        // Carry holds the weapon over the slots without letting go, so the colours and the stat
        // changes seen here are a preview. The bag itself changes on Release.
        Player.Carry(loot[1], Player.Slot(1, 2).Transform.Position.XY());
        Assert.Equal(TuningTable.Data.colorCanPutBagSlot, Player.Slot(2, 2).background.Color);
        Assert.True(Game.Sees($"-{StartingItem.DmgStatInBattle():F0}"));
        Assert.True(Game.Sees($"+{loot[1].HealStatInBattle() * 100:F0}%"));
        Game.Release();

        AssertBagHolds(loot[1]);
        // False sorts before true, which puts the spear first, so the order in which the two were
        // pushed out does not matter.
        Assert.Equal([StartingItem, loot[0]], Player.Loot.OrderBy(item => item != StartingItem));
        Assert.All(Player.Bag.slots, slot => Assert.Equal(Color.White, slot.background.Color));
        Assert.False(Counter(StatInfoType.Dmg).addValueTxt.Object.IsActive);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void EqualWeaponsMergeWhereThePartnerLies(bool draggedIsOnBag, bool partnerIsOnBag)
    {
        var loot = Offer((Bomb, 2), (Bomb, 2));
        var (dragged, partner) = (loot[0], loot[1]);
        var merges = 0;
        GameSignal.Quest.OnMergeWeapon.AddListener(() => merges++);
        if (draggedIsOnBag)
        {
            Player.Place(dragged, 2, 1);
        }

        if (partnerIsOnBag)
        {
            Player.Place(partner, 3, 3);
        }

        Player.DropOn(dragged, partner);

        // Two weapons of level 2 make one of level 3. The partner keeps its place and the dragged
        // one is switched off.
        Assert.Equal((3, false, 1), (partner.Level, dragged.Object.IsActive, merges));
        // Level 3 counts as active for this weapon only if the merged one lies on the bag, not in
        // the row.
        Assert.Equal(partnerIsOnBag, partner.Data.GetActiveLevelWeapon(3));
        AssertBagHolds(partnerIsOnBag ? [StartingItem, partner] : [StartingItem]);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void WeaponsAtTheTopLevelOrOfDifferentLevelsSwapInstead(int first, int second)
    {
        // Level 3 is the top, so two of them cannot merge, and neither can levels 0 and 1. The
        // dragged weapon then takes the slots and the other goes to the row.
        var loot = Offer((Bomb, first), (Bomb, second));
        Player.Place(loot[0], 2, 2);

        Player.DropOn(loot[1], loot[0]);

        AssertBagHolds(StartingItem, loot[1]);
        Assert.Equal([(first, false), (second, true)], loot.Select(item => (item.Level, item.IsOnBag)));
    }

    [Fact]
    public void TheStartingWeaponCanBeMergedAway()
    {
        var spear = Offer((Spear, 0))[0];
        Player.Place(spear, 3, 2);

        Player.DropOn(StartingItem, spear);
        // A wave is played after the merge because the debut list still points to the spear that
        // was merged away.
        Player.SkipWaves(1);

        AssertBagHolds(spear);
        Assert.False(StartingItem.IsAlive);
    }

    [Fact]
    public void AnAdvertWeaponNeitherMovesNorMergesUntilItsAdvertIsWatched()
    {
        var plain = Offer((Bomb, 0))[0];
        var locked = LootArea.Ins.Offer(plain.Data, 0, needsAdvert: true);
        Player.DropOn(plain, locked);
        Player.Place(locked, 2, 2);
        // Handling the locked weapon has brought up its advert. Closing it early must unlock
        // nothing, so both weapons stay in the row at level 0.
        Game.CloseAdvertEarly();
        Assert.Equal([0, 0], Player.Loot.Select(item => item.Level));

        Game.Press(locked);
        Game.WatchAdvert();
        Player.DropOn(locked, plain);

        Assert.Equal(1, Assert.Single(Player.Loot).Level);
        // One success is logged although two adverts were shown, since the one closed early does
        // not count.
        Assert.Equal("weapon", Assert.Single(Game.Analytics, e => e.Name == "reward_ads_success").Parameters["where"]);
    }

    [Fact]
    public void AQuickTapShowsTheDetailsAndALongPressOrAFlickDoesNot()
    {
        var grip = Reach.PointOn(StartingItem.Object);
        Game.PressAt(grip);
        Game.Wait(0.3);
        Game.Release();
        // The flick ends where it began. Having moved away in between is enough to stop it from
        // counting as a tap.
        Game.PressAt(grip);
        Game.MoveTo(grip + Vector2.One);
        Game.MoveTo(grip);
        Game.Release();
        Game.Settle();
        Assert.False(Game.IsShown<DetailInfoWeaponPopup>());
        AssertBagHolds(StartingItem);

        Game.Tap(StartingItem);

        Game.WaitForPopup<DetailInfoWeaponPopup>();
        Assert.True(Game.Sees(StartingItem.Data.myName));
    }

    [Theory]
    [InlineData(0.1)] // while the bag slides down
    [InlineData(1)]
    public void TheBagIsShutFromTheMomentAWaveIsCalled(double seconds)
    {
        Player.SkipWaves(1);
        Game.Tap("Fight!");
        Game.Wait(seconds);

        // On an open bag this drop would take the spear off.
        Player.Drop(StartingItem, new Vector2(0, 4));

        AssertBagHolds(StartingItem);
    }

    [Theory]
    [InlineData(StatInfoType.Dmg)]
    [InlineData(StatInfoType.Shield)]
    public void ACardRaisesThePanelByTheWeaponsOnTheBagAlone(StatInfoType stat)
    {
        // Helm and Bomb stay in the row and must not add to the panel, even after the card raises
        // the stat.
        var loot = Offer((Helm, 2), (Helm, 1), (Bomb, 0));
        Player.Place(loot[0], 2, 2);
        var before = Counter(stat).currentValueTxt.Text;

        TotalStatInfo.Ins.AddModifier(stat, 1);
        StatInBattleInfoView.Recount(stat);

        Assert.NotEqual(before, Counter(stat).currentValueTxt.Text);
        AssertBagHolds(StartingItem, loot[0]);
        // The bomb lands on column 1 and pushes out the spear, so the raised panel is also checked
        // after a change of weapons.
        Player.Place(loot[2], 1, 1);
        AssertBagHolds(loot[0], loot[2]);
    }

    [Fact]
    public void ThePanelFollowsABlessingThatRunsOutDuringTheBattle()
    {
        var might = BlessingTable.Rows.Single(row => row.Stat == StatInfoType.Dmg).Data;
        might.ActiveBlessing();
        BeginAnotherBattle();
        var blessed = Counter(StatInfoType.Dmg).currentValueTxt.Text;

        // Cuts the blessing's remaining time short so that it ends during the battle. No weapon is
        // moved, so the panel has to follow the change by itself.
        might.playerInfo.activeTime = 1;
        Game.WaitUntil(() => !might.IsActive, timeout: 20);

        Assert.NotEqual(blessed, Counter(StatInfoType.Dmg).currentValueTxt.Text);
        AssertBagHolds(StartingItem);
    }
}
