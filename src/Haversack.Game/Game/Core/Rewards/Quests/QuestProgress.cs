namespace Haversack.Game.Core;

/// <summary>One quest's entry in the day's saved record.</summary>
public sealed class QuestProgress
{
    public QZNumber currentProgress;
    public bool isCompleted;
    public bool isRewarded;
}
