namespace QZLib.UI;

/// <summary>Gives graphics the first colour while selected and the second while not.</summary>
public sealed class ChangeGraphicColorView : BaseSelectView
{
    public List<Graphic> graphics = [];
    public required Color[] imColors;

    public override void ChangeSelect(bool isSelected)
    {
        IsSelected = isSelected;
        graphics.ForEach(graphic => graphic.Color = imColors[isSelected ? 0 : 1]);
    }
}
