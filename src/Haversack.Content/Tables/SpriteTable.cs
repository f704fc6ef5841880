/*
 * Gathers the art that screens look up by rarity, gear set or gear slot, drawing it from GearArt,
 * Palette and ItemEffects.
 */
namespace Haversack.Content.Tables;

/// <summary>The pictures, colours and outlines of rarities, gear sets and gear slots.</summary>
public static class SpriteTable
{
    /// <summary>
    /// The lists carry no keys, so position is what ties a picture to its enum value.
    /// Enum.GetValues returns values in ascending order, not in order of declaration.
    /// </summary>
    private static readonly RunStatic<SpriteLoaders> Table = new(() => new SpriteLoaders
    {
        rarityBg = [.. Enum.GetValues<RarityType>().Select(GearArt.Cell)],
        rarityTypeIconSetBg = [.. Enum.GetValues<RarityType>().Select(GearArt.EmblemFrame)],
        iconSets = [.. Enum.GetValues<EquipmentSetType>().Select(GearArt.Emblem)],
        iconStones = [.. Enum.GetValues<EquipmentType>().Select(GearArt.Stone)],
        iconEquipment = [.. Enum.GetValues<EquipmentType>().Select(GearArt.Slot)],
        outlineColors = [.. Rarities.All.Select(rarity => Palette.Of(rarity).Base)],
        outLineVfxRarityWeapon = [.. Rarities.All.Select(ItemEffects.Outline)],
        bgStoneForGacha = GearArt.StoneCell,
    });

    public static SpriteLoaders Data => Table.Value;
}
