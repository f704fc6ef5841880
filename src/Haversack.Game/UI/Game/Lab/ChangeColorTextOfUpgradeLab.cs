/*
 * Maps a lab tier to a text colour. Init reaches it through the blink of the base class, which
 * calls Apply on each loop and Finish at the end, while SetColorTxt recolours at once.
 */
namespace Haversack.Game.UI;

/// <summary>A text with a colour for each lab tier.</summary>
public sealed class ChangeColorTextOfUpgradeLab : LabTierLook
{
    public required RichText urtText;
    public required Color colorBasic;
    public required Color colorExpert;
    public required Color colorMaster;

    public Color CurrentColor => ByTier(colorBasic, colorExpert, colorMaster);

    protected override Graphic Target => urtText;

    public void SetColorTxt(LabType labType)
    {
        _currentLabType = labType;
        urtText.Color = CurrentColor;
    }

    protected override void Apply() => SetColorTxt(_currentLabType);

    protected override void Finish() => Apply();
}
