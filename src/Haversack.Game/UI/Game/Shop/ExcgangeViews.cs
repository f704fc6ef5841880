/*
 * Pairs packs with cards by position and opens a frame later; there must be at least as many cards
 * as packs.
 */
namespace Haversack.Game.UI;

/// <summary>The shop's tab of summons, keys and gold.</summary>
public sealed class ExcgangeViews : BaseView
{
    public required SceneObject objActive;
    public required List<ExchangePackItemViews> exchangePackItem;

    public override void ShowViews()
    {
        objActive.Hide();
        foreach (var (i, pack) in ExchangeShopData.Ins.packInfos.Index())
        {
            exchangePackItem[i].Init(pack);
        }

        OpenNextFrame();
    }
}
