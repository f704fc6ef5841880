namespace Haversack.Game.Core;

/// <summary>The outline effect that shows a weapon's rarity.</summary>
public sealed class VfxOfWeapon : Component;
