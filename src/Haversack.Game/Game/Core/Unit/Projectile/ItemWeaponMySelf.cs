namespace Haversack.Game.Core;

/// <summary>The picture of a weapon that hops to the hero to grant shield, health or coins.</summary>
public sealed class ItemWeaponMySelf : Component;
