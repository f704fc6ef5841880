namespace Haversack.Game.SDK;

/// <summary>Delivers notifications while the game is closed.</summary>
public interface INotificationService
{
    void Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>Answers with the id by which the notification can be cancelled, if it has one.</summary>
    int? Send(Notification notification);

    void Cancel(int id);
}
