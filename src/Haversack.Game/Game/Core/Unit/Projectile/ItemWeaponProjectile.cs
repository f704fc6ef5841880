namespace Haversack.Game.Core;

/// <summary>The shot of a weapon on the bag.</summary>
public sealed class ItemWeaponProjectile : Component;
