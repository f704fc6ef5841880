/*
 * Checks the equipment slots of the hero tab: wearing, replacing, upgrading and restoring pieces,
 * and the list they are chosen from. A slot keeps the worn piece's id under its own storage key,
 * -1 when empty, and has a level that belongs to the slot and not to the piece. The tests
 * therefore compare the screen, the stored id and the stat totals, and restart the game to see
 * that all three still agree.
 */
namespace Haversack.Game.Tests.Heroes;

public sealed class GearSlotTests : HeroTabTest
{
    /// <summary>
    /// Searched for on each read, so it finds the current slot view after a restart has rebuilt the
    /// screens.
    /// </summary>
    private static EquipmentSlotViews HelmSlot =>
        Stage.FindAll<EquipmentSlotViews>().Single(slot => slot.equipmentTypeSlot == EquipmentType.Helm);

    [Fact]
    public void ReplacingAndUnequippingLeaveNoTraceOfTheOldPiece()
    {
        var first = GearFixtures.Give(RarityType.Legend, EquipmentType.Helm);
        var second = GearFixtures.Give(RarityType.Common, EquipmentType.Helm);
        // The totals with nothing worn; unequipping has to return to exactly these, or a modifier
        // was left behind.
        var bare = Totals();
        Game.OpenTab("Hero");

        Game.ToggleWorn(first.id);
        Assert.True(Game.CellOf(first.id).isUsingObj!.IsActive);
        Game.ToggleWorn(second.id);

        Assert.False(Game.CellOf(first.id).isUsingObj!.IsActive);
        Assert.Same(second, Assert.Single(EquipmentData.Ins.ListEquipmentEquipped));
        Assert.Equal(second.id, LocalStorageUtils.GetInt("eq_slot_Helm"));
        Assert.NotEqual(bare, Totals());
        AssertARestartKeepsTheTotals();

        Game.OpenTab("Hero");
        Game.Press("Helm slot");
        Game.Press("Convert");
        Assert.True(Game.Sees("Equipment is Equip"));
        Game.Press("Unequip");
        Assert.Equal(bare, Totals());
        Assert.Equal(-1, LocalStorageUtils.GetInt("eq_slot_Helm"));
        Assert.True(HelmSlot.notEquip.IsActive);
    }

    /// <summary>
    /// The first level costs 2 stones and 5 gold. The second row is one stone short and the third
    /// one gold short; neither may take anything.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 1)]
    [InlineData(1, 5, 0)]
    [InlineData(2, 4, 0)]
    public void AnUpgradeTakesStonesAndGoldAndRaisesTheWornPiece(int stones, int gold, int levels)
    {
        var worn = GearFixtures.Give(RarityType.Legend, EquipmentType.Helm);
        var shown = GearFixtures.Give(RarityType.Common, EquipmentType.Helm);
        Gear.AddStone(EquipmentType.Helm, stones);
        Gold = gold;
        Game.OpenTab("Hero");
        Game.ToggleWorn(worn.id);
        var stat = worn.mainStat.statInfoType;
        var before = Totals()[stat];
        Assert.Equal(levels == 1, HelmSlot.canUpgradeObj.IsActive);

        // The popup shows the piece that is not worn. The upgrade still raises the slot, so the
        // gain must be worked out from the worn Legend piece.
        Pick(shown.id);
        Game.Press("Upgrade");

        var gain = worn.mainStat.value * EquipmentData.Ins.GetBuffBonusConflictByRarityType(RarityType.Legend);
        Assert.Equal(before + (levels * gain), Totals()[stat], 0.0001);
        Assert.Equal(gold - (5 * levels), Gold);
        Assert.Equal($"{stones - (2 * levels)}", Game.Find<HeroScreen>().stoneInfoAmounts[0].amountTxt.Text);
        // The label counts from 1, so stored level 0 reads "Lv.1".
        Assert.Equal($"Lv.{levels + 1}", HelmSlot.levelTxt.Text);
    }

    /// <summary>
    /// Stored level 3 is shown as 4. The next step costs 4 * 2 = 8 stones and 4 * 5 = 20 gold, so 9
    /// stones suffice and 19 gold turn red.
    /// </summary>
    [Fact]
    public void ThePopupPricesTheNextLevelAndReddensWhatIsShort()
    {
        var helm = GearFixtures.Give(RarityType.Rare, EquipmentType.Helm);
        Gear.levelEquipment[0] = 3;
        Gear.AddStone(EquipmentType.Helm, 9);
        Gold = 19;
        Game.OpenTab("Hero");
        Pick(helm.id);

        var popup = Game.WaitForPopup<DetailEquipmentPopup>();
        Assert.Equal("Level Up 4 <size=35><sprite index=0></size> <color=#F8D52E>5</color>", popup.detailLevelTxt.Text);
        Assert.Equal("9/8", popup.priceStoneTxt.Text);
        Assert.Equal("<color=#F7807F>19</color>/20<size=40><sprite index=0></size>", popup.priceGoldTxt.Text);
        Assert.Equal(3, popup.statBonusView.Count(row => row.Object.IsActive));
    }

    /// <summary>
    /// The slot trusts a stored id only if it names an owned piece that is also marked as equipped.
    /// Id 77 fails the first condition, the unworn helm the second.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoredIdThatNamesNoWornPieceIsAnEmptySlot(bool isOwned)
    {
        var helm = GearFixtures.Give(RarityType.Rare, EquipmentType.Helm);
        LocalStorageUtils.SetInt("eq_slot_Helm", isOwned ? helm.id : 77);
        Game.Restart();
        Game.OpenTab("Hero");

        Game.Press("Helm slot");
        Assert.True(HelmSlot.notEquip.IsActive);
        Assert.False(Game.IsShown<DetailEquipmentPopup>());

        Game.ToggleWorn(helm.id);
        Assert.Equal(helm.id, HelmSlot.IdEquip);
        AssertARestartKeepsTheTotals();
    }

    [Fact]
    public void ADoubleClickOnEquipLeavesThePieceWorn()
    {
        var helm = GearFixtures.Give(RarityType.Rare, EquipmentType.Helm);
        Game.OpenTab("Hero");
        Pick(helm.id);

        var equip = Game.WaitForPopup<DetailEquipmentPopup>().equipBtn;
        Game.Tap(equip);
        // Equip and unequip share this popup, so a second tap must not take the piece off again.
        Game.Tap(equip);

        Assert.True(helm.isEquip);
    }

    [Fact]
    public void TwoThousandPiecesAreListedBestFirstWithOnlyTheVisibleRowsAlive()
    {
        // Ids modulo 5 spread the rarities evenly, with one extra Common. At four cells a row, row
        // 250 starts at piece 1000, which is a Rare, and row 500 holds only piece 2000.
        Gear.equipmentsHad = [.. Enumerable.Range(0, 2001).Select(id => new EquipmentModel { id = id, rarityType = (RarityType)(id % 5) })];
        Game.OpenTab("Hero");
        var list = Game.Find<HeroScreen>().scrollerView;

        foreach (var (row, rarity) in new[] { (0, RarityType.Legend), (250, RarityType.Rare), (500, RarityType.Common) })
        {
            Assert.Equal(rarity, Game.ScrollToRow<GroupItemEquipmentViews>(list, row).rowCellViews[0].myRarityType);
            // Rows out of view are recycled, so the number of row objects stays small whatever the
            // length of the list.
            Assert.InRange(list.Object.FindAllBelow<GroupItemEquipmentViews>().Count(), 3, 5);
        }

        Assert.Single(((GroupItemEquipmentViews)list.Cells[^1]).rowCellViews, cell => cell.Object.IsActive);
    }
}
