namespace Haversack.Game.Core;

/// <summary>How a weapon chooses its target; <see cref="MySelf"/> is used on the hero instead of fired.</summary>
public enum TargetType
{
    Closest,
    HighestHp,
    MySelf,
    Random,
    LowestHp,
}
