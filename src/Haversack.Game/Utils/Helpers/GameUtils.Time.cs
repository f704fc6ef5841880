using System.Globalization;

namespace QZLib;

public static partial class GameUtils
{
    public static DateTime UnixTimeStampToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>The Unix time of the date's clock value, whatever its time zone.</summary>
    public static long DateTimeToTimeStamp(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static string ConvertTimeSpanStr(TimeSpan duration) =>
        $"{duration.Days}D {duration.Hours:00}:{duration.Minutes:00}:{duration.Seconds:00}";

    /// <summary>Hours, minutes and seconds.</summary>
    public static int[] SecondsToArray(int s) => [s / 3600, s / 60 % 60, s % 60];

    public static string SecondsToDay(long amount) => $"{amount / 86400}d:{amount / 3600 % 24}h:{amount / 60 % 60}m:{amount % 60}s";

    public static string GetSecondStr(int s) => s switch
    {
        >= 3600 => $"{s / 3600} giờ {s / 60 % 60} phút",
        < 60 => $"{s} giây",
        _ when s % 60 == 0 => $"{s / 60} phút",
        _ => $"{s / 60} phút {s % 60} giây",
    };

    public static string GetMin_Second(int s) => s switch
    {
        >= 3600 => $"{s / 3600}:{s / 60 % 60}",
        _ when s < 60 || s % 60 == 0 => GetSecondStr(s),
        _ => $"{s / 60}:{s % 60}",
    };

    /// <summary>The next such weekday strictly after <paramref name="from"/>.</summary>
    public static DateTime Next(this DateTime from, DayOfWeek d) =>
        from.AddDays(d > from.DayOfWeek ? d - from.DayOfWeek : d + 7 - from.DayOfWeek);

    public static TimeSpan TimeToTheDayInWeek(DateTime from, DayOfWeek d) => from.Next(d).Date.AddDays(1).AddMinutes(-1) - WallClock.Now;

    /// <summary>The last second of the next Sunday after today.</summary>
    public static DateTime TimeEndWeek() => WallClock.Now.Date.Next(DayOfWeek.Sunday).AddDays(1).AddSeconds(-1);

    /// <summary>Counted from 0, in weeks that start on Monday.</summary>
    public static int GetWeekOfYear(DateTime date) =>
        CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstDay, DayOfWeek.Monday) - 1;
}
