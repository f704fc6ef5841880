namespace Haversack.Game.Core;

/// <summary>The stored form of the login calendar.</summary>
public sealed class DailyRewardSaveData : SavedRecord
{
    public const string KEY = "LoginEvent";

    public int loginCount;
    public long timeEndEvent;

    /// <summary>The claimed flag of every day, week by week.</summary>
    public List<bool> dailyRewards = [];
    public List<bool> loginTimes = [];

    protected override string StorageKey => KEY;

    public static DailyRewardSaveData? Stored() => Load<DailyRewardSaveData>(KEY);
}
