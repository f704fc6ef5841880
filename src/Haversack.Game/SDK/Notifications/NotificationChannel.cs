namespace Haversack.Game.SDK;

/// <summary>A channel as the notification service knows it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
