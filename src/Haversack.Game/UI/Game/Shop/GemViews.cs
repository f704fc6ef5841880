/*
 * Fills the gem cards from GemShopData by position before showing them, so a pack without a card
 * at its index throws.
 */
namespace Haversack.Game.UI;

/// <summary>The shop's tab of gem packs.</summary>
public sealed class GemViews : BaseView
{
    public required SceneObject objActive;
    public required List<GemItemViews> gemItemViewsList;

    public override void ShowViews()
    {
        foreach (var (i, pack) in GemShopData.Ins.packInfos.Index())
        {
            gemItemViewsList[i].Init(pack);
        }

        objActive.Show();
        OpenNextFrame();
    }
}
