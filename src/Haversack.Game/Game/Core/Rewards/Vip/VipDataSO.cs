/*
 * Raises a saved rank as rewarded adverts are counted. Load comes first: it replaces playerInfo
 * and hands that same object to each status, so a later rise in level reaches them without another
 * call. WatchAds then counts, raises the level by at most one and saves.
 */
namespace Haversack.Game.Core;

/// <summary>The VIP rank, which rises with the number of rewarded adverts watched.</summary>
public sealed class VipDataSO : DataAsset
{
    public const string NAME = "Vip Ads";

    public readonly Signal onVipDataUpdate = new();
    public List<VipStatusInfo> vipStatus = [];

    /// <summary>For each level, the total of adverts that leaves it behind.</summary>
    public required List<int> watchAdsToUpgrades;
    public PlayerVipInfo playerInfo = new();

    public bool IsInitialized { get; private set; }

    public string Key => "vip";

    private int? NextThreshold => playerInfo.level < watchAdsToUpgrades.Count ? watchAdsToUpgrades[playerInfo.level] : null;

    public void Load()
    {
        playerInfo = SavedRecord.Load<PlayerVipInfo>(Key) ?? new PlayerVipInfo();
        vipStatus.ForEach(status => status.UpdateVipInfo(playerInfo));
        IsInitialized = true;
    }

    public void Save() => SavedRecord.Save(Key, playerInfo);

    public void WatchAds()
    {
        playerInfo.totalWatchAds++;
        // Past the last threshold NextThreshold is null, which makes the comparison false and
        // stops the level at the list's count.
        if (playerInfo.totalWatchAds >= NextThreshold)
        {
            playerInfo.level++;
            onVipDataUpdate.Dispatch();
        }

        Save();
    }

    public string AdsProcessStatus() => $"{playerInfo.totalWatchAds}/{NextThreshold?.ToString() ?? "Max"}";

    /// <summary>
    /// The total does not restart per level: with thresholds 5 and 20, the fifth advert moves the
    /// bar to 5/20 = 0.25. A null threshold makes the quotient null, hence a full bar.
    /// </summary>
    public float AdsFillProcessStatus() => (float)playerInfo.totalWatchAds / NextThreshold ?? 1;
}
