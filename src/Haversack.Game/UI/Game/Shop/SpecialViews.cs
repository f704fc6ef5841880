/*
 * Opens the tab by giving each card the shared specialShopData and a pack. Hero packs match their
 * cards by index, so heroPackViewsList needs at least as many entries as packInfos.
 */
namespace Haversack.Game.UI;

/// <summary>The shop's tab of one-time packs.</summary>
public sealed class SpecialViews : BaseView
{
    public required SceneObject objActive;
    public required SpecialShopData specialShopData;
    public required PackSpecialRemoveAdsAndSpeed removeAds;
    public required PackSpecialRemoveAdsAndSpeed speedUp;
    public required List<HeroPackViews> heroPackViewsList;

    public override void ShowViews()
    {
        objActive.Show();
        // Both offers receive the same first entry, so unlockGameSpeedInfos must not be empty.
        removeAds.Init(specialShopData, specialShopData.unlockGameSpeedInfos[0]);
        speedUp.Init(specialShopData, specialShopData.unlockGameSpeedInfos[0]);
        foreach (var (i, pack) in specialShopData.packInfos.Index())
        {
            heroPackViewsList[i].Init(specialShopData, pack);
        }

        OpenNextFrame();
    }
}
