namespace Haversack.Game.Core;

/// <summary>How a hero is obtained: given, bought for gold, or part of a pack.</summary>
public enum HeroType
{
    Free,
    Gold,
    Shop,
}
