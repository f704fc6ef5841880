namespace Haversack.Game.Core;

/// <summary>The weight of one lab tier in a roll, in percent.</summary>
public sealed class RateLabTypeInfo
{
    public LabType labType;
    public float rate;
}
