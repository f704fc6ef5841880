/*
 * Keeps one day's play time and claims in a saved record: the first session of a day stores a
 * fresh one over the old, and later sessions load it back.
 */
namespace Haversack.Game.Core;

/// <summary>The seconds played today, and the steps claimed for them.</summary>
public sealed class PlayerOnlineReward : SavedRecord
{
    public const string PLAYER_ONLINE_REWARD = "p_o_r";

    public int currentOnlineSecond;
    public List<int> claimedRewards = [];

    protected override string StorageKey => PLAYER_ONLINE_REWARD;

    public static PlayerOnlineReward LoadOrCreate()
    {
        var fresh = new PlayerOnlineReward();
        if (!TimeUtils.GameTime.isFirstSessionInDay)
        {
            return LoadOrSave(fresh);
        }

        // Saved at once, or a second session that day would load yesterday's record.
        fresh.Save();
        return fresh;
    }

    public void ClaimReward(int index)
    {
        claimedRewards.Add(index);
        Save();
    }

    public void IncreaseOnlineTime()
    {
        currentOnlineSecond++;
        Save();
    }
}
