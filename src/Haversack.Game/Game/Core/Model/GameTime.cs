/*
 * Compares the login time with the saved one to set the new-day, new-week and new-month flags, and
 * measures time from then on by the engine's running clock. The login time must be set before Load
 * runs, because Load compares against it; Init does both in that order. The flags are worked out
 * only in Load and keep their values for the rest of the run.
 */
namespace Haversack.Game.Core;

/// <summary>
/// The login clock: whether this run is the first of a new UTC day, and a current time that ignores changes to the system clock.
/// </summary>
public sealed class GameTime
{
    public DateTime lastLoginTime;
    public DateTime loginTime;
    /// <summary>
    /// The running clock's reading at Load. With a reading of 5 then and 65 now, CurrentTime is the
    /// login time plus 60 seconds.
    /// </summary>
    public float loginTimeByRealtime;
    public bool isFirstLoginInWeek;
    public bool isFirstSessionInDay;
    public bool isFirstSessionAllTime;
    public bool isNewMonth;
    public bool isNextDayAfterFirstOpen;

    public string Key => "gameTime";

    /// <summary>Unix seconds.</summary>
    public long CurrentTime => GameUtils.DateTimeToTimeStamp(loginTime) + (long)(Time.RealTime - loginTimeByRealtime);

    public DateTime NextDay => loginTime.Date.AddDays(1);

    public void Init(DateTime utcTime)
    {
        loginTime = utcTime;
        Load();
    }

    public void Load()
    {
        loginTimeByRealtime = Time.RealTime;
        isFirstSessionAllTime = !LocalStorageUtils.HasKey(Key);
        if (isFirstSessionAllTime)
        {
            isFirstLoginInWeek = isFirstSessionInDay = isNewMonth = true;
            isNextDayAfterFirstOpen = false;
            lastLoginTime = loginTime;
            Save();
            return;
        }

        lastLoginTime = GameUtils.UnixTimeStampToDateTime(LocalStorageUtils.GetLong(Key, 0));
        // A login dated before the saved day counts as the same day and leaves the saved date
        // alone.
        if (loginTime.Date <= lastLoginTime.Date)
        {
            isFirstLoginInWeek = isFirstSessionInDay = isNewMonth = isNextDayAfterFirstOpen = false;
            return;
        }

        isFirstSessionInDay = isNextDayAfterFirstOpen = true;
        // Days number from Sunday as 0, so Friday (5) to Monday (1) is a new week, while Monday to
        // Wednesday is not.
        isFirstLoginInWeek = lastLoginTime.DayOfWeek >= loginTime.DayOfWeek || loginTime.Day - lastLoginTime.Day > 6;
        isNewMonth = lastLoginTime.Month < loginTime.Month || lastLoginTime.Year < loginTime.Year;
        lastLoginTime = loginTime.Date;
        Save();
    }

    public void Save() => LocalStorageUtils.SetLong(Key, GameUtils.DateTimeToTimeStamp(lastLoginTime));

    public long TimeToNextDay() => SecondsUntil(NextDay);

    /// <summary>
    /// Ends at the coming Sunday, 00:00 UTC: a Wednesday (3) login adds 4 days, a Sunday (0) login
    /// adds 7.
    /// </summary>
    public long TimeToNextWeek() => SecondsUntil(loginTime.Date.AddDays(7 - (int)loginTime.DayOfWeek));

    public long TimeToNextMonth() => SecondsUntil(loginTime.Date.AddDays(30 - loginTime.Day));

    private long SecondsUntil(DateTime moment) => GameUtils.DateTimeToTimeStamp(moment) - CurrentTime;
}
