namespace Haversack.Game.Core;

/// <summary>Where a quest's go button leads.</summary>
public enum TypeDoingQuest
{
    GoBattle = 0,
    GoShop = 1,
}
