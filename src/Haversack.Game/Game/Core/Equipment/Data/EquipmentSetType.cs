namespace Haversack.Game.Core;

/// <summary>The gear sets. Saves hold the numbers.</summary>
public enum EquipmentSetType
{
    CloverSet,
    VampireSet,
    DeathSet,
    RobotSet,
    FarmerSet,
}
