namespace Haversack.Game.SDK;

/// <summary>A kind of notification. Its values are plain numbers, given by the channel definitions.</summary>
public enum NotifyChannelType;
