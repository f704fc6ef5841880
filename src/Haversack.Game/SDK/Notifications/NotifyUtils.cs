/*
 * Keeps the ids of pending reminders in a list saved to local storage, so that a reminder set in
 * one run can be cancelled in a later one. OnFirstFrame restores that list and the install time,
 * then registers the channels with the service. After that, each feature event cancels the stored
 * reminder of its channel and sends a new one, timed from the present moment.
 */
namespace Haversack.Game.SDK;

/// <summary>Schedules reminders that call the player back, at most one of each kind.</summary>
public sealed class NotifyUtils : MonoSingleton<NotifyUtils>
{
    private const string _NOTIFY_ID = "notifyId";
    private const string _TIME_FIRST_INSTALL = "time_first_install";

    public required INotificationService service;

    /// <summary>Schedules nothing during the first day after installation.</summary>
    public bool isWaitADayToNotify;

    public List<DefaultChannelDefine> _channels = [];

    private List<NotifyIdWithChannel> _notifyIdWithChannels = [];
    private long _timeFirstInstall;

    private static long UnixNow => (long)WallClock.Now.TotalSeconds();

    public void OnAfterFeatureWantToCallNotify(NotifyChannelType type)
    {
        // With an install time of 1,000,000 seconds, calls are ignored until the clock reaches
        // 1,086,400; a call at exactly that second schedules.
        if (isWaitADayToNotify && UnixNow < _timeFirstInstall + TimeSpan.SecondsPerDay)
        {
            return;
        }

        CheckAndClearNotify(type);
        if (ChannelOf(type) is not { } channel)
        {
            return;
        }

        var delivery = WallClock.Now.AddHours(channel.hoursRecall);
        var reminder = new Notification(
            channel.title, channel.description, delivery, BadgeNumber: 1, Reschedule: false, channel.channelId);
        // Without an id the reminder cannot be cancelled later, so nothing is stored for it.
        if (service.Send(reminder) is { } id)
        {
            _notifyIdWithChannels.Add(new NotifyIdWithChannel { channelId = channel.channelId, notifyId = id });
            SaveNotify();
        }
    }

    public void CheckAndClearNotify(NotifyChannelType type)
    {
        // Entries are matched by channel id and not by type, so types that share a channel id
        // replace each other's reminder.
        if (ChannelOf(type) is { } channel && _notifyIdWithChannels.Find(entry => entry.channelId == channel.channelId) is { } stored)
        {
            service.Cancel(stored.notifyId);
            _notifyIdWithChannels.Remove(stored);
            SaveNotify();
        }
    }

    public void SaveNotify() => LocalStorageUtils.SetString(_NOTIFY_ID, JsonHelper.ToJson(_notifyIdWithChannels));

    protected override void OnFirstFrame()
    {
        if (LocalStorageUtils.HasKey(_NOTIFY_ID))
        {
            _notifyIdWithChannels = JsonHelper.FromJson<NotifyIdWithChannel>(LocalStorageUtils.GetString(_NOTIFY_ID));
        }

        // Written only when missing, so later starts measure the first day from the same moment.
        if (!LocalStorageUtils.HasKey(_TIME_FIRST_INSTALL))
        {
            LocalStorageUtils.SetLong(_TIME_FIRST_INSTALL, UnixNow);
        }

        _timeFirstInstall = LocalStorageUtils.GetLong(_TIME_FIRST_INSTALL);
        service.Initialize(_channels.ConvertAll(channel => new NotificationChannel(channel.channelId, channel.title, channel.description)));
    }

    private DefaultChannelDefine? ChannelOf(NotifyChannelType type) => _channels.Find(channel => channel.type == type);
}
