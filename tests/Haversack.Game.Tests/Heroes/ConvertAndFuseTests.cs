/*
 * Plays the convert and fuse views of the hero tab through real presses and checks which pieces
 * remain owned. Pieces are given before the tab opens, picked by their list cells and held in
 * inputs by id, with -1 for an empty input. List cells are reused while scrolling, so several
 * tests move a row out of view to see that marks and inputs follow the piece and not the cell.
 */
namespace Haversack.Game.Tests.Heroes;

public sealed class ConvertAndFuseTests : HeroTabTest
{
    private static IEnumerable<int> OwnedIds => Gear.equipmentsHad.Select(piece => piece.id).Order();

    [Fact]
    public void ConvertingTradesTheOnePickedPieceForStones()
    {
        var ids = Give(3, RarityType.Rare, EquipmentType.Boots);
        Game.OpenTab("Hero");
        Game.ToggleWorn(ids[0]);
        Game.Press("Convert");

        // Nothing is picked yet, so this press must trade nothing. The doubled press further down
        // likewise finds the input empty after the first trade.
        Game.Press("Convert");
        Pick(ids[0]);
        Assert.True(Game.Sees("Equipment is Equip"));
        Pick(ids[1], ids[2]);
        Assert.True(Game.Sees("Max Item"));
        Game.Press("Convert");
        Game.Press("Convert");
        Game.Press("Back");

        // The worn piece was refused and the third found the single input full, so only the second
        // is gone.
        Assert.Equal([ids[0], ids[2]], OwnedIds);
        var stones = Game.Find<HeroScreen>().stoneInfoAmounts[(int)EquipmentType.Boots];
        Assert.Equal($"{EquipmentData.Ins.GetAmountStoneConvert(RarityType.Rare)}", stones.amountTxt.Text);
    }

    [Fact]
    public void APieceSentFromThePopupReplacesTheOneLeftInTheInput()
    {
        var ids = Give(2, RarityType.Epic);
        Game.OpenTab("Hero");
        Game.Press("Convert");
        Pick(ids[0]);
        Game.Press("Back");

        // Outside the convert view a pick opens the detail popup, and its Convert button sends
        // this piece to the input that still holds the first one.
        Pick(ids[1]);
        Game.Press("Convert");
        Assert.True(Game.CellOf(ids[1]).isUsingObj!.IsActive);
        Game.Press("Convert");

        Assert.Equal([ids[0]], OwnedIds);
    }

    [Fact]
    public void APieceTakenBackWhileItsRowIsAwayFreesTheInput()
    {
        var ids = Give(40, RarityType.Common);
        Game.OpenTab("Hero");
        Game.Press("Convert");
        Pick(ids[0]);
        // Called only to scroll to the end, so that the first piece has no cell when the input
        // gives it back.
        Game.CellOf(ids[^1]);

        var input = Game.Find<CovertViews>().itemConvert;
        Game.Press(input);
        Pick(ids[0]);

        Assert.Equal(ids[0], input.myId);
    }

    [Fact]
    public void APickKeepsItsMarkAcrossScrollingAndFillsOneInputOnly()
    {
        var ids = Give(40, RarityType.Common);
        Game.OpenTab("Hero");
        Game.Press("Fuse");
        Pick(ids[0], ids[^1]);

        Assert.True(Game.CellOf(ids[0]).isUsingObj!.IsActive);
        Assert.False(Game.CellOf(ids[1]).isUsingObj!.IsActive);
        // A second pick of the same piece must not fill the third input. Fuse then has two pieces
        // of three and does nothing.
        Pick(ids[0]);
        Game.Press("Fuse");

        Assert.Equal([ids[0], ids[^1], -1], Game.Find<FuseViews>().itemConverts.Select(input => input.myId));
        Assert.Equal(ids, OwnedIds);
    }

    [Fact]
    public void FusingTradesThreePiecesOfOneRarityForANewOneOfThatRarity()
    {
        var common = GearFixtures.Give(RarityType.Common).id;
        var rares = Give(3, RarityType.Rare);
        Game.OpenTab("Hero");
        Game.Press("Fuse");
        var side = Game.Find<FuseViews>();

        Pick(common, rares[0]);
        Assert.True(Game.Sees("Not same rarity"));
        // The common piece set the rarity for the whole fusion, so it has to leave the input
        // before the rares are accepted.
        Game.Press(side.itemConverts[0]);
        Pick(rares);
        Game.Press("Fuse");

        var made = Assert.Single(Gear.equipmentsHad, piece => piece.id != common);
        // The new piece takes the id after the highest one given, though the three rares are
        // already used up.
        Assert.Equal((rares[^1] + 1, RarityType.Rare), (made.id, made.rarityType));
        Assert.Same(made, side.resultView.myEquipmentModel);
        Assert.True(side.resultView.Object.IsActiveInTree);

        // While the result is on show the inputs take no piece; Continue clears them.
        Pick(common);
        Assert.True(Game.Sees("Max Item"));
        Game.Press("Continue");
        Pick(common);
        Assert.Equal(common, side.itemConverts[0].myId);
    }
}
