/*
 * Fills a row from one entry of the stat table, but reads the number from TotalStatInfo at that
 * moment, so a later change shows only after another Init.
 */
namespace Haversack.Game.UI;

/// <summary>One of the hero's totals, with its icon and name.</summary>
public sealed class StatItemInfoView : Component
{
    public required SceneObject unknown;
    public required Image myIcon;
    public required RichText myName;
    public required RichText myValue;

    public void Init(StatName statName)
    {
        unknown.Hide();
        myIcon.Sprite = statName.iconStat;
        myName.Text = statName.urNameStat;
        myValue.Text = "+" + TotalStatInfo.Ins.CurrentValueTxt(statName.statInfoType);
    }
}
