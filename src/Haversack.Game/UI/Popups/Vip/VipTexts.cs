namespace Haversack.Game.UI;

/// <summary>The texts that the VIP box and its popup share.</summary>
internal static class VipTexts
{
    public static void Show(VipDataSO vip, RichText level, RichText[] statuses)
    {
        level.Text = $"VIP {vip.playerInfo.level}";
        foreach (var (text, status) in statuses.Zip(vip.vipStatus))
        {
            text.Text = status.OwnedDescription();
        }
    }
}
