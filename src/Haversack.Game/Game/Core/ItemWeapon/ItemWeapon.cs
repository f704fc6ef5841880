namespace Haversack.Game.Core;

/// <summary>A weapon in the loot row or on the bag.</summary>
public sealed class ItemWeapon : Component
{
    public TypeWeapon GetTypeWeapon { get; set; }

    public int Level { get; set; }
}
