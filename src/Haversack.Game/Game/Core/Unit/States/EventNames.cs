namespace Haversack.Game.Core;

/// <summary>The events that animation clips raise.</summary>
public static class EventNames
{
    /// <summary>The moment at which an attack lands.</summary>
    public const string ATTACK_EVENT = "Attack";
}
