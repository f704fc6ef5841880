namespace Haversack.Game.UI;

/// <summary>The picture of a piece of gear, as slots, lists and the detail popup all show it.</summary>
public sealed class EquipmentIcon : Component
{
    public required Image bgRarityTypeImg;
    public required Image bgRarityTypeIconSetImg;
    public required Image iconSetImg;

    /// <summary>The sign of the piece's slot.</summary>
    public required Image iconModelImg;

    /// <summary>The piece as its set makes it.</summary>
    public required Image iconKindImg;

    public void Draw(EquipmentModel piece)
    {
        DrawFrames(piece.rarityType);
        iconSetImg.Sprite = SpriteLoaders.Ins.GetIconSetImg(piece.equipmentSetType);
        iconModelImg.Sprite = SpriteLoaders.Ins.GetIconEquipmentImg(piece.equipmentType);
        iconKindImg.Sprite = EquipmentData.Ins.IconModelEquipment(piece.equipmentType, piece.equipmentSetType);
    }

    public void DrawFrames(RarityType rarity)
    {
        bgRarityTypeImg.Sprite = SpriteLoaders.Ins.GetRarityBg(rarity);
        bgRarityTypeIconSetImg.Sprite = SpriteLoaders.Ins.GetRarityTypeIconSet(rarity);
    }

    public void ShowPiece(bool isShown)
    {
        iconSetImg.Object.SetActive(isShown);
        iconModelImg.Object.SetActive(isShown);
        iconKindImg.Object.SetActive(isShown);
    }
}
