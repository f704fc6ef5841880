namespace Haversack.Game.SDK;

/// <summary>What the consent service knows of the player's consent.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
