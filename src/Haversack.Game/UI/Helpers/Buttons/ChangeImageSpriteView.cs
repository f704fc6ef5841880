/*
 * Stores the flag and swaps the sprite in ChangeSelect; setting IsSelected directly stores the
 * flag but leaves the image as it is.
 */
namespace QZLib.UI;

/// <summary>Swaps an image's sprite with the selection.</summary>
public sealed class ChangeImageSpriteView : BaseSelectView
{
    public required Image btnIm;
    public required Sprite selectSprite;
    public required Sprite disableSprite;

    public override void ChangeSelect(bool isSelected)
    {
        IsSelected = isSelected;
        btnIm.Sprite = isSelected ? selectSprite : disableSprite;
    }
}
