namespace QZLib.UI;

/// <summary>The two text colours of a <see cref="CustomButton"/>.</summary>
public sealed class ButtonChangeTextColor
{
    public required RichText btnTxt;
    public Color activeColor;
    public Color inActiveColor;

    public void ChangeVisual(bool isActive) => btnTxt.Color = isActive ? activeColor : inActiveColor;
}
