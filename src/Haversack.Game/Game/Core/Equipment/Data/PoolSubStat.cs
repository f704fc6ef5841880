namespace Haversack.Game.Core;

/// <summary>A sub-stat that gear can roll, and the range of its value.</summary>
public sealed class PoolSubStat
{
    public StatInfoType statInfoType;
    public float minValue;
    public float maxValue;

    public float GaChaSubStatValue() => Chance.Range(minValue, maxValue);
}
