namespace Haversack.Game.Core;

/// <summary>The grid on which the player places weapons.</summary>
public sealed class Bag : Component
{
    public List<ItemWeapon> LstOnBag { get; } = [];

    public bool IsFullBag { get; set; }

    public int CountSlotEmpty { get; set; }
}
