/*
 * Draws the rank through VipTexts whenever it is enabled and again at each update of vipData, so
 * that a change made while it was disabled shows on its return.
 */
namespace Haversack.Game.UI;

/// <summary>Shows the VIP rank, and opens its popup.</summary>
public sealed class VipBoxView : Component
{
    public required VipDataSO vipData;
    public required RichText vipLevelTxt;
    public RichText[] vipStatusTxt = [];
    public required Button vipInfoBtn;

    protected override void OnEnabled()
    {
        Listen(vipData.onVipDataUpdate, ShowRank);
        ShowRank();
    }

    protected override void OnFirstFrame() => vipInfoBtn.Clicked.AddListener(() => VipInfoPopup.OpenViewAsync());

    private void ShowRank() => VipTexts.Show(vipData, vipLevelTxt, vipStatusTxt);
}
