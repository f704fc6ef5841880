namespace Haversack.Game.Core;

/// <summary>The item template of every shape.</summary>
public sealed class DataShapeItem : DataAssetSingleton<DataShapeItem>
{
    public List<ShapeInfo> listShapeInfo = [];

    /// <summary>The templates in the order of <see cref="ShapeType"/>, from which <see cref="SetUp"/> builds the table.</summary>
    public required List<ItemWeapon> listPrefab;

    private Dictionary<ShapeType, ItemWeapon>? _cachedShapeItems;

    public Dictionary<ShapeType, ItemWeapon> ShapeItems =>
        _cachedShapeItems ??= listShapeInfo.ToDictionary(row => row.shapeType, row => row.itemWeaponPrefab);

    public void SetUp()
    {
        listShapeInfo = Enum.GetValues<ShapeType>()
            .Select(shape => new ShapeInfo { shapeType = shape, itemWeaponPrefab = listPrefab[(int)shape] })
            .ToList();
        GameUtils.SaveAssets(this);
    }
}
