namespace Haversack.Game.UI;

/// <summary>One step of the level track.</summary>
public sealed class StatItemUpgradeInfo
{
    /// <summary>The hero's level after this step, counted from 0.</summary>
    public required int idStatItem;
    public required Sprite iconStat;
}
