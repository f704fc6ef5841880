namespace Haversack.Game.Core;

/// <summary>Whether a day of the login calendar is an ordinary one.</summary>
public enum DailyRewardType
{
    Normal = 0,
    Special = 1,
}
