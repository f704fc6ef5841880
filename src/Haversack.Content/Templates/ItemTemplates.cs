namespace Haversack.Content.Templates;

/// <summary>The weapon item of every shape.</summary>
public static class ItemTemplates
{
    private static readonly Dictionary<ShapeType, Template<ItemWeapon>> ByShape =
        Enum.GetValues<ShapeType>().ToDictionary(shape => shape, shape => new Template<ItemWeapon>(() => Build(shape)));

    public static ItemWeapon Of(ShapeType shape) => ByShape[shape];

    private static SceneObject Build(ShapeType shape) => new(shape.ToString()) { new ItemWeapon() };
}
