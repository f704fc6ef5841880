/*
 * Tracks how many login days the current cycle has reached and which of them were claimed. Load
 * runs its work once: it continues the stored cycle if that has not expired, or else starts a new
 * one, and then signals. The login count advances there and nowhere else, on the first run of a
 * day. Claiming and the checks for claimable days compare a day's position across the weeks with
 * that count, and changes are saved at once.
 */
namespace Haversack.Game.Core;

/// <summary>The login calendar. The first run of each day reaches one more day; after the seventh, or on expiry, it starts over.</summary>
public sealed class DailyRewardData : DataAsset
{
    public const int DaysInWeek = 7;

    /// <summary>The days until a cycle expires, however few of its login days were reached.</summary>
    public int dailyRewardCount = 14;
    public required List<WeeklyRewardData> weeklyRewards;

    private const long ExpirySecondsPerDay = 86401;

    private static readonly RunStatic<Signal> Updated = new(() => new Signal());

    private List<WeeklyRewardData> _weeklyRewards = [];
    private int _loginTime;
    private long _timeToEnd;
    private bool _isInitialized;

    public static Signal OnDailyRewardUpdate => Updated.Value;

    public string Key => DailyRewardSaveData.KEY;

    public List<WeeklyRewardData> WeeklyRewardInfos
    {
        get
        {
            Load();
            return _weeklyRewards;
        }
    }

    private IEnumerable<DailyRewardInfo> Days => weeklyRewards.SelectMany(week => week.dailyRewards);

    public void Load()
    {
        if (_isInitialized)
        {
            return;
        }

        // Set before the signal below, because a listener that reads WeeklyRewardInfos calls Load
        // again and would otherwise recurse without end. It also keeps a run from counting the
        // same login day twice.
        _isInitialized = true;
        if (DailyRewardSaveData.Stored() is { } stored && TimeUtils.GameTime.CurrentTime <= stored.timeEndEvent)
        {
            Continue(stored);
        }
        else
        {
            ResetCycle();
        }

        _weeklyRewards = weeklyRewards;
        OnDailyRewardUpdate.Dispatch();
    }

    public void ResetCycle()
    {
        // The count includes today, so the first day of a new cycle can be claimed immediately.
        _loginTime = 1;
        _timeToEnd = TimeUtils.GameTime.CurrentTime + (dailyRewardCount * ExpirySecondsPerDay);
        MarkClaimed([]);
        Save();
    }

    public void Save() => new DailyRewardSaveData
    {
        loginCount = _loginTime,
        timeEndEvent = _timeToEnd,
        dailyRewards = [.. Days.Select(day => day.isRewarded)],
    }.Save();

    /// <summary>The week that holds the current login day.</summary>
    public int GetWeekIndex() => Math.Max(0, Math.Min((_loginTime - 1) / DaysInWeek, _weeklyRewards.Count - 1));

    public DailyRewardInfo GetDailyRewardInfo(int w, int d) => WeeklyRewardInfos[w].dailyRewards[d];

    public void ClaimReward(int weekIndex, int dailyIndex)
    {
        // A day not yet reached or already claimed is ignored silently, so repeated presses pay
        // once.
        if (!IsReached(weekIndex, dailyIndex) || GetDailyRewardInfo(weekIndex, dailyIndex) is not { isRewarded: false } day)
        {
            return;
        }

        PlayerModel.PlayerGem.Value += day.rewardCount;
        day.isRewarded = true;
        day.rewardWeapon?.UnlockWeapon();
        OnDailyRewardUpdate.Dispatch();
        Save();
    }

    /// <summary>
    /// The claimed flag is looked up first because that lookup loads the calendar, which sets the
    /// login count that IsReached compares with.
    /// </summary>
    public bool IsCanRewardInDay(int weekIndex, int dayIndex) =>
        !GetDailyRewardInfo(weekIndex, dayIndex).isRewarded && IsReached(weekIndex, dayIndex);

    public bool IsHasReward() => WeeklyRewardInfos.Index()
        .Any(week => Enumerable.Range(0, week.Item.dailyRewards.Count).Any(day => IsCanRewardInDay(week.Index, day)));

    /// <summary>
    /// Positions start at 0: a login count of 3 reaches positions 0 to 2. The first day of the
    /// second week is position 7 and needs a count of 8.
    /// </summary>
    private bool IsReached(int weekIndex, int dayIndex) => dayIndex + (DaysInWeek * weekIndex) < _loginTime;

    private void Continue(DailyRewardSaveData stored)
    {
        _timeToEnd = stored.timeEndEvent;
        _loginTime = stored.loginCount;
        MarkClaimed(stored.dailyRewards);
        // Later runs on the same day restore the cycle without advancing it.
        if (!TimeUtils.GameTime.isFirstSessionInDay)
        {
            return;
        }

        // A stored count of 6 becomes 7, but a stored 7 starts again at 1, with the claimed flags
        // cleared and a new expiry.
        if (_loginTime >= DaysInWeek)
        {
            ResetCycle();
        }
        else
        {
            _loginTime++;
            Save();
        }
    }

    /// <summary>Days beyond the end of the flags are unclaimed.</summary>
    private void MarkClaimed(List<bool> flags)
    {
        foreach (var (index, day) in Days.Index())
        {
            day.isRewarded = flags.ElementAtOrDefault(index);
        }
    }
}
