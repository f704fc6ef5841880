/*
 * Works through the hero tab by pressing its buttons: first it puts on the best piece of each
 * type, then converts what is not worn, then upgrades. The order matters, because conversion goes
 * by what is worn.
 */
namespace Haversack.Workbench.Autoplay;

/// <summary>Wears the best piece of each slot, converts the others into stones, and upgrades what stones and gold allow.</summary>
internal static class GearErrands
{
    private static EquipmentData Gear => EquipmentData.Ins;

    /// <summary>
    /// Searched anew at each use, into a list of its own, so converting pieces doesn't disturb a
    /// loop over it.
    /// </summary>
    private static List<EquipmentModel> Spares => Gear.PlayerEquipmentInfo.equipmentsHad.FindAll(piece => !piece.isEquip);

    public static void TendGear(this GameSession game)
    {
        if (Spares.Count == 0 && !Gear.CanUpgrade())
        {
            return;
        }

        game.OpenTab("Hero");
        var best = Gear.PlayerEquipmentInfo.equipmentsHad.GroupBy(piece => piece.equipmentType).Select(slot => slot.MaxBy(Worth)!).ToList();
        best.FindAll(piece => !piece.isEquip).ForEach(piece => game.ToggleWorn(piece.id));
        Spares.ForEach(game.Convert);
        // The check runs as each piece comes up, after the better ones have had their upgrades
        // from the same gold.
        foreach (var piece in best.OrderByDescending(Worth).Where(CanUpgrade))
        {
            game.Upgrade(piece);
        }
    }

    /// <summary>
    /// The slot bonus raises the main stat only. With a bonus of 0.2, a main stat worth 10 counts
    /// as 12, and the other stats are added as they are.
    /// </summary>
    private static float Worth(EquipmentModel piece) =>
        (StatWorth.Of([piece.mainStat]) * (1 + Gear.SlotBonus(piece))) + StatWorth.Of([piece.secondaryStat, .. piece.poolSubStat]);

    private static bool CanUpgrade(EquipmentModel piece) =>
        Gear.IsEnoughStoneToUpgrade(piece.equipmentType) && Gear.IsEnoughGoldToUpgrade(piece.equipmentType);

    private static void Convert(this GameSession game, EquipmentModel piece)
    {
        game.Press("Convert");
        game.Press(game.CellOf(piece.id));
        game.Press(game.Find<CovertViews>().myConvertBtn);
        game.Press("Back");
    }

    private static void Upgrade(this GameSession game, EquipmentModel piece)
    {
        game.Press($"{piece.equipmentType} slot");
        var popup = game.WaitForPopup<DetailEquipmentPopup>();
        while (CanUpgrade(piece))
        {
            game.Press(popup.upgradeBtn);
        }

        game.Press(popup.closeBtn);
    }
}
