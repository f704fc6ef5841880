namespace Haversack.Engine;

/// <summary>The calendar: the machine's in the window, a manual one everywhere else.</summary>
public static class WallClock
{
    public static DateTime UtcNow
    {
        get
        {
            var settings = Runtime.Current.Settings;
            return settings.SystemClock?.Invoke() ?? settings.StartDate.AddSeconds(Time.Clock.RealTime);
        }
    }

    public static DateTime Now => UtcNow.ToLocalTime();
}
