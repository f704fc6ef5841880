using System.Text.Json;

namespace Haversack.Services;

/// <summary>Stands in for a notification service: scheduled notifications are kept in a file, and none is ever shown.</summary>
/// <param name="path">Null for a run that leaves nothing on disk.</param>
public sealed class NotificationFile(string? path) : INotificationService
{
    private Dictionary<int, Notification> _pending = [];

    /// <summary>The scheduled notifications by their ids.</summary>
    public IReadOnlyDictionary<int, Notification> Pending => _pending;

    public void Initialize(IReadOnlyList<NotificationChannel> channels)
    {
        try
        {
            if (File.Exists(path))
            {
                _pending = JsonSerializer.Deserialize<Dictionary<int, Notification>>(File.ReadAllBytes(path)) ?? [];
            }
        }
        catch (Exception error) when (error is JsonException || Files.IsFailure(error))
        {
            Log.Warning($"The scheduled notifications could not be read: {error.Message}");
        }
    }

    public int? Send(Notification notification)
    {
        var id = _pending.Keys.DefaultIfEmpty().Max() + 1;
        _pending[id] = notification;
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        _pending.Remove(id);
        Save();
    }

    private void Save()
    {
        try
        {
            if (path is not null)
            {
                Files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(_pending));
            }
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"The scheduled notifications could not be written: {error.Message}");
        }
    }
}
