/*
 * Sets the sprite for the state before calling SetNativeSize, so that the image takes the new
 * sprite's size.
 */
namespace QZLib.UI;

/// <summary>The two sprites of a <see cref="CustomButton"/>.</summary>
public sealed class ButtonChangeSprite
{
    public required Image btnIm;
    public required Sprite activeSprite;
    public required Sprite inActiveSprite;

    public void ChangeVisual(bool isActive)
    {
        btnIm.Sprite = isActive ? activeSprite : inActiveSprite;
        btnIm.SetNativeSize();
    }
}
