namespace Haversack.Game.SDK;

/// <summary>A notification channel, and the reminder that is sent on it.</summary>
public sealed class DefaultChannelDefine
{
    public required string channelId;
    public NotifyChannelType type;
    public required string title;
    public required string description;

    /// <summary>Hours from the feature's event to the reminder.</summary>
    public int hoursRecall;
}
