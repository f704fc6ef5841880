namespace Haversack.Game.UI;

/// <summary>Which of a weapon's two numbers a row shows.</summary>
public enum TypeViewValue
{
    Dmg,
    CoolDown,
}
