namespace Haversack.Game.Core;

/// <summary>A shape and the item template that lays out its cells.</summary>
public sealed class ShapeInfo
{
    public required ShapeType shapeType;
    public required ItemWeapon itemWeaponPrefab;
}
