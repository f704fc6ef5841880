namespace Haversack.Game.Core;

/// <summary>The pictures, colours and outlines of rarities, gear sets and gear slots, each list indexed by its enumeration.</summary>
public sealed class SpriteLoaders : DataAssetSingleton<SpriteLoaders>
{
    public required List<Sprite> rarityBg;
    public required List<Sprite> rarityTypeIconSetBg;
    public required List<Sprite> iconSets;
    public required List<Sprite> iconStones;
    public required List<Sprite> iconEquipment;
    public required List<Color> outlineColors;
    public required List<VfxOfWeapon> outLineVfxRarityWeapon;
    public required Sprite bgStoneForGacha;

    /// <summary>The outline effect of a weapon; common ones have none.</summary>
    public VfxOfWeapon? OutLineRarity(RarityType rarity) => rarity == RarityType.Common ? null : outLineVfxRarityWeapon[(int)rarity];

    public Sprite GetRarityBg(RarityType rarity) => rarityBg[(int)rarity];

    public Sprite GetRarityTypeIconSet(RarityType rarity) => rarityTypeIconSetBg[(int)rarity];

    public Sprite GetIconSetImg(EquipmentSetType set) => iconSets[(int)set];

    public Sprite GetIconStoneImg(EquipmentType type) => iconStones[(int)type];

    public Sprite GetIconEquipmentImg(EquipmentType type) => iconEquipment[(int)type];

    public Color GetOutlineColor(RarityType rarity) => outlineColors[(int)rarity];
}
