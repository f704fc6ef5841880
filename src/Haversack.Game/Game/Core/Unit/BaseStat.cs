namespace Haversack.Game.Core;

/// <summary>One stat of one unit.</summary>
public sealed class BaseStat
{
    public CharacterStatType statType;

    /// <summary>The stat's value; for health and shield, their maximum.</summary>
    public QZNumber initValue;
    public QZNumber currentValue;

    public void Init() => currentValue = initValue;

    public BaseStat Clone() => new() { statType = statType, initValue = initValue, currentValue = currentValue };
}
