namespace Haversack.Game.Core;

/// <summary>How the screens show one stat.</summary>
public sealed class StatName
{
    public required StatInfoType statInfoType;
    public required Sprite iconStat;
    public required string urNameStat;
}
