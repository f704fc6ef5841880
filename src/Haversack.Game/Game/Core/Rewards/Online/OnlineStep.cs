namespace Haversack.Game.Core;

/// <summary>A mark of minutes played today, and what it pays.</summary>
public sealed class OnlineStep
{
    public required int minuteCondition;
    public required int gemReward;
    public int silverKeyReward;

    public int Second => minuteCondition * 60;
}
