/*
 * Draws one LabInfo, with a cover over it while its level is 0. SiteStatView fills the card
 * through Init; after a roll, a signal brings the stat type, and a card of that type runs Init
 * again on the LabInfo it kept.
 */
namespace Haversack.Game.UI;

/// <summary>One lab entry. It lies face down until the entry is first rolled.</summary>
public sealed class CardStatView : Component
{
    public required SceneObject unknownObj;
    public required Image myIcon;
    public required RichText myName;
    public required RichText myValue;
    public required ChangeImgOfUpgradeLab bgCard;
    public required ChangeImgOfUpgradeLab bgCardUnknown;
    public required ChangeImgOfUpgradeLab valueZone;
    public required ChangeImgOfUpgradeLab iconUnknown;
    public required ChangeColorTextOfUpgradeLab nameTxt;

    private StatInfoType _myType;
    private LabInfo? _myLabInfo;

    public void Init(LabInfo labInfo, string nameStat)
    {
        ChangeImg(labInfo.labType);
        (_myLabInfo, _myType) = (labInfo, labInfo.statInfoType);
        myIcon.Sprite = labInfo.iconStat;
        myName.Text = nameStat;
        myValue.Text = labInfo.CurrentValueTxt();
        unknownObj.SetActive(labInfo.CurrentLevel == 0);
    }

    public void ChangeImg(LabType labType)
    {
        bgCard.Init(labType);
        bgCardUnknown.Init(labType);
        valueZone.Init(labType);
        iconUnknown.Init(labType);
        nameTxt.Init(labType);
    }

    public void OnRollStatDone(StatInfoType statInfoType)
    {
        // A card not filled yet holds the default stat type, which a signal could match, so the
        // stored entry is checked too.
        if (statInfoType == _myType && _myLabInfo is not null)
        {
            // Value and level are read afresh from the entry; the name comes back from the label,
            // the one place it is kept.
            Init(_myLabInfo, myName.Text);
        }
    }

    protected override void OnEnabled() => Listen(GameSignal.UI.OnRollStatDone, OnRollStatDone);
}
