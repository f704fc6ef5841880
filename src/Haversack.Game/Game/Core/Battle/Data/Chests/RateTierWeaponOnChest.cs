namespace Haversack.Game.Core;

/// <summary>One tier of a chest's loot: the weapon level it gives, and its weight in percent.</summary>
public sealed class RateTierWeaponOnChest
{
    /// <summary>The weapon level, 0 to 3.</summary>
    public int rarityTypeWeapon;
    public float rate;
}
