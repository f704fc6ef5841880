namespace Haversack.Game.Core;

/// <summary>How far a quest has come, in the order in which the list shows them.</summary>
public enum StatusQuest
{
    CanClaim = 0,
    Doing = 1,
    Claimed = 2,
}
