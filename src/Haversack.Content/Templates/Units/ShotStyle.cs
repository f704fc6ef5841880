namespace Haversack.Content.Templates;

/// <summary>How the picture of a weapon's shot moves through the air.</summary>
public enum ShotStyle
{
    /// <summary>The weapon's own picture, spinning along an arc.</summary>
    Spinning,

    /// <summary>The weapon's own picture, drawn pointing up, thrown point first.</summary>
    PointUp,

    /// <summary>The weapon's own picture, drawn pointing right, thrown point first.</summary>
    PointRight,

    /// <summary>Ammunition, drawn pointing right at the size at which it flies, in a straight line.</summary>
    Fired,
}
