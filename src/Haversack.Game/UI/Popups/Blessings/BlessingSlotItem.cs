/*
 * Draws one blessing from its BlessingDataSO and lets the player activate it by watching an
 * advert. Enabling the row subscribes ShowState to the blessing's update signal and draws the
 * current state. A button press leads through the advert to OnAdvertEnded, which changes only the
 * blessing, so the row is redrawn by that signal and not by the press.
 */
namespace Haversack.Game.UI;

/// <summary>A blessing's row: its level, its remaining time, and the advert button that activates it.</summary>
public sealed class BlessingSlotItem : Component
{
    public required BlessingDataSO blessingSo;
    public required SceneObject activeBlessingGo;
    public required Slider imgFillExp;
    public required Button btnWatchAds;
    public required RichText blessingNameTxt;
    public required RichText blessingDescriptionTxt;
    public required RichText buffValueText;
    public required RichText levelTxt;
    public required RichText levelProgressTxt;
    public required SceneObject activeShowAdsGo;
    public required SceneObject activeTimeGo;
    public required RichText activeMinuteTxt;
    public SceneObject? deActiveWhenAutoBlessingGo;

    protected override void OnEnabled()
    {
        Listen(blessingSo.onUpdateBlessing, ShowState);
        // The signal reports later changes only, so the present state has to be drawn here.
        ShowState(blessingSo);
    }

    protected override void OnFirstFrame() => btnWatchAds.Clicked.AddListener(() => AdsManager.Ins.ShowRewardedVideo(OnAdvertEnded));

    private void OnAdvertEnded(bool isEarned)
    {
        // An advert that ends without being earned changes nothing.
        if (isEarned)
        {
            blessingSo.ActiveBlessing();
        }
    }

    private void ShowState(BlessingDataSO blessing)
    {
        var info = blessing.playerInfo;
        activeBlessingGo.SetActive(blessing.IsActive);
        activeTimeGo.SetActive(blessing.IsActive);
        activeShowAdsGo.SetActive(!blessing.IsActive);
        blessingNameTxt.Text = blessing.BlessingName;
        blessingDescriptionTxt.Text = blessing.BlessingDescription;
        // The value is a multiplier: 1.25 reads "+25%", and at most one decimal is shown.
        buffValueText.Text = $"+{(blessing.BlessingValue - 1) * 100:0.#}%";
        // The cast keeps the fraction: 3 of 4 fills 0.75 of the bar.
        imgFillExp.Value = (float)info.ownedActiveTime / blessing.CostUpgradeNextLevel;
        levelTxt.Text = $"{info.level}";
        levelProgressTxt.Text = blessing.IsMax ? "MAX" : $"{info.ownedActiveTime}/{blessing.CostUpgradeNextLevel}";
        if (blessing.IsActive)
        {
            activeMinuteTxt.Text = blessing.TimeRemaining;
        }
    }
}
