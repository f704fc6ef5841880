/*
 * Maps a lab tier to a sprite and swaps it during the blink of the base class. EffectChange also
 * shows an optional object until Finish hides it, while SetImg swaps at once without a blink.
 */
namespace Haversack.Game.UI;

/// <summary>An image with a sprite for each lab tier.</summary>
public sealed class ChangeImgOfUpgradeLab : LabTierLook
{
    public required Image urImg;
    public required Sprite imgBasic;
    public required Sprite imgExpert;
    public required Sprite imgMaster;
    public SceneObject? openWhenChange;

    public Sprite CurrentSprite => ByTier(imgBasic, imgExpert, imgMaster);

    protected override Graphic Target => urImg;

    public override void EffectChange(LabType labType)
    {
        openWhenChange?.Show();
        base.EffectChange(labType);
    }

    public void SetImg(LabType labType)
    {
        _currentLabType = labType;
        urImg.Sprite = CurrentSprite;
    }

    protected override void Apply() => SetImg(_currentLabType);

    protected override void Finish()
    {
        // Swapping the sprite leaves the colour alone, so the opacity changed by the fade is
        // restored here.
        urImg.Color = Color.White;
        openWhenChange?.Hide();
    }
}
