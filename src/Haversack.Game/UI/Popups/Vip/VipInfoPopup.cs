/*
 * Follows vipData from OnOpen to OnClose, and redraws the rank, the advert count and the bar
 * together at each update.
 */
namespace Haversack.Game.UI;

/// <summary>The VIP rank, and the adverts watched on the way to the next.</summary>
public sealed class VipInfoPopup : UIPopup<VipInfoPopup>
{
    public required VipDataSO vipData;
    public required RichText adsProcessTxt;
    public required Image fillProgressIm;
    public required RichText vipLevelTxt;
    public RichText[] vipStatusTxt = [];

    public override void OnOpen()
    {
        base.OnOpen();
        // Removing first keeps a single listener if OnOpen runs twice without an OnClose between;
        // otherwise each update would draw twice.
        vipData.onVipDataUpdate.RemoveListener(ShowRank);
        vipData.onVipDataUpdate.AddListener(ShowRank);
        ShowRank();
    }

    public override void OnClose(Action? onComplete)
    {
        base.OnClose(onComplete);
        vipData.onVipDataUpdate.RemoveListener(ShowRank);
    }

    private void ShowRank()
    {
        VipTexts.Show(vipData, vipLevelTxt, vipStatusTxt);
        adsProcessTxt.Text = vipData.AdsProcessStatus();
        fillProgressIm.FillAmount = vipData.AdsFillProcessStatus();
    }
}
