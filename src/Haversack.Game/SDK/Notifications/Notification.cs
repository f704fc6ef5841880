namespace Haversack.Game.SDK;

/// <summary>A notification to be delivered at a local time.</summary>
public sealed record Notification(
    string Title,
    string Text,
    DateTime DeliveryTime,
    int BadgeNumber,
    bool Reschedule,
    string ChannelId,
    string? SmallIcon = null,
    string? LargeIcon = null);
