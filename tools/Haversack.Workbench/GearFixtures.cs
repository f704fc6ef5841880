namespace Haversack.Workbench;

/// <summary>Gives the player gear, and finds it on screen.</summary>
public static class GearFixtures
{
    /// <summary>Adds a piece with freshly drawn stats, of the given slot or else of any.</summary>
    public static EquipmentModel Give(RarityType rarity, EquipmentType? slot = null)
    {
        EquipmentModel piece;
        do
        {
            piece = EquipmentData.Ins.GetGaChaEquipmentModelForFuse(rarity);
        }
        while (slot is not null && piece.equipmentType != slot);

        EquipmentData.Ins.PlayerEquipmentInfo.AddEquipment(piece);
        return piece;
    }

    /// <summary>Scrolls the gear list that is on top to the piece, and returns its cell.</summary>
    public static ItemEquipmentViews CellOf(this GameSession game, int id)
    {
        var list = Stage.FindAll<EquipmentListView>().Last(view => view.Object.IsActiveInTree).scrollerView;
        var index = EquipmentData.Ins.PlayerEquipmentInfo.equipmentsHad.FindIndex(piece => piece.id == id);
        var (row, column) = Math.DivRem(index, EquipmentListView.NUMBER_OF_CELLS_PER_ROW);
        return game.ScrollToRow<GroupItemEquipmentViews>(list, row).rowCellViews[column];
    }

    /// <summary>Equips or unequips the piece through its popup.</summary>
    public static void ToggleWorn(this GameSession game, int id)
    {
        game.Press(game.CellOf(id));
        game.Press(game.WaitForPopup<DetailEquipmentPopup>().equipBtn);
        game.Press("Close");
    }

    /// <summary>Opens the offer of the next step on the level track that is shown.</summary>
    public static void PressNextLevel(this GameSession game) =>
        game.Press(Stage.FindAll<StatItemUpgradeView>().Single(step => step.isSelecting.IsActiveInTree));
}
