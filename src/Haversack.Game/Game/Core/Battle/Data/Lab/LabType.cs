namespace Haversack.Game.Core;

/// <summary>The tiers, and pages, of the upgrade lab.</summary>
public enum LabType
{
    Basic,
    Expert,
    Master,
}
