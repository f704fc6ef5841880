namespace Haversack.Game.SDK;

/// <summary>A scheduled notification, saved so that it can be cancelled on a later start.</summary>
public sealed class NotifyIdWithChannel
{
    public required string channelId;
    public int notifyId;
}
