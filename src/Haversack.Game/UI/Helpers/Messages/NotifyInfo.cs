namespace QZLib.UI;

/// <summary>What one card of the <see cref="NotifyBar"/> shows.</summary>
public sealed class NotifyInfo
{
    public required Sprite icon;
    public required string description;
    public Action? clickCallBack;
}
