/*
 * Pairs a stat with a mutable amount, so TotalStatInfo sums into clones and leaves the source rows
 * unchanged.
 */
namespace Haversack.Game.Core;

/// <summary>An amount of one stat.</summary>
public sealed class StatWithValue(StatInfoType statInfoType, float value)
{
    public StatInfoType statInfoType = statInfoType;
    public float value = value;

    public StatWithValue()
        : this(default, 0)
    {
    }

    public StatWithValue Clone() => new(statInfoType, value);
}
