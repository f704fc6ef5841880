/*
 * Saves four contact sheets: two gather pictures by their path prefix, and two are put together
 * from GearArt by walking the enums and the rarities. A new slot, set or rarity therefore joins
 * the gear sheets without a change here.
 */
namespace Haversack.Workbench;

/// <summary>Contact sheets of the icons, the gear and the shop's pictures.</summary>
internal sealed class IconShots : IShotSet
{
    public void Take(Album album)
    {
        var slots = Enum.GetValues<EquipmentType>();
        var sets = Enum.GetValues<EquipmentSetType>();
        album.SaveSheet("icons", "Icons/", columns: 8);
        album.SaveSheet("icons-shop", "Shop/", columns: 4);
        // Pieces run set by set, and by slot within each set, followed by the empty slots and the
        // stones in that same slot order.
        album.SaveSheet("icons-gear",
        [
            .. sets.SelectMany(set => slots.Select(slot => GearArt.Piece(set, slot))),
            .. slots.Select(GearArt.Slot),
            .. slots.Select(GearArt.Stone),
        ]);
        album.SaveSheet(
            "icons-gear-cells",
            [
                .. sets.Select(GearArt.Emblem),
                .. Rarities.All.Select(GearArt.EmblemFrame),
                .. Rarities.All.Select(GearArt.Cell),
                GearArt.StoneCell,
            ],
            columns: 5);
    }
}
