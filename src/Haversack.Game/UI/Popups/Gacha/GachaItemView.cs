/*
 * Fills one slot of the summon results, with one overload for gear and one for stones, both ending
 * in Appear. GachaResultPopup takes the slots from a pool, so each overload also resets what the
 * other may have left, such as the set badge and the amount.
 */
namespace Haversack.Game.UI;

/// <summary>One result of a summon: a piece of gear, or the stones of one slot.</summary>
public sealed class GachaItemView : Component
{
    public required Image imgBackground;
    public required Image imgAvatar;
    public required Image imgBgSet;
    public required Image imgIconSet;
    public required Image outline;
    public required Image fxFlare;
    public required Image fxHalo;
    public required ClipPlayer anim;
    public required RichText amountStone;

    /// <summary>
    /// Clips are found by this name, so it must match those in the player; DetailEquipmentPopup
    /// builds its upgrade clip from it too.
    /// </summary>
    public static string ClipName(int level) => $"GachaResultSlot_lv{level}";

    public void UpdateItem(GachaItemViewInfo info)
    {
        var (sprites, rarity) = (SpriteLoaders.Ins, info.rarityType);
        amountStone.Hide();
        imgBgSet.Show();
        imgAvatar.Sprite = info.dropIcon;
        imgBackground.Sprite = sprites.GetRarityBg(rarity);
        imgBgSet.Sprite = sprites.GetRarityTypeIconSet(rarity);
        imgIconSet.Sprite = sprites.GetIconSetImg(info.equipmentSetType);
        // Relies on RarityType being declared in rising order, as the shake in GachaResultPopup
        // does.
        outline.Object.SetActive(rarity > RarityType.UnCommon);
        outline.Color = sprites.GetOutlineColor(rarity);
        Appear(rarity switch
        {
            RarityType.Common => 0,
            RarityType.Epic => 1,
            _ => 2,
        });
    }

    public void UpdateItem(GachaStoneViewInfo info)
    {
        // A slot with no stones is hidden, and any other amount shows a reused slot again.
        Object.SetActive(info.amount != 0);
        imgBgSet.Hide();
        amountStone.Show();
        amountStone.Text = $"{info.amount}";
        imgAvatar.Sprite = SpriteLoaders.Ins.GetIconStoneImg(info.equipmentType);
        imgBackground.Sprite = SpriteLoaders.Ins.bgStoneForGacha;
        outline.Hide();
        // Clears the rarity tint that a gear result may have left.
        outline.Color = Color.White;
        Appear(1);
    }

    private void Appear(int level)
    {
        fxFlare.Color = fxHalo.Color = Color.White;
        anim.Play(ClipName(level));
    }
}
