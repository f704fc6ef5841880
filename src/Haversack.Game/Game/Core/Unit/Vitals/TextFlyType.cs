namespace Haversack.Game.Core;

/// <summary>The kinds of floating text.</summary>
public enum TextFlyType
{
    NormalDmg,
    CritDmg,
    Dodge,
    ShieldBoostDmg,
}
