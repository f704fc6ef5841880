namespace Haversack.Content.Kit;

/// <summary>Pieces for objects of the world, which is measured in bag cells.</summary>
public static class World
{
    public static SceneObject Picture(Sprite sprite, float x = 0, float y = 0) => new(sprite.Name, x, y) { new SpriteRenderer(sprite) };

    /// <summary>Pieces of interface, in design pixels around a point of the world.</summary>
    public static SceneObject Interface(string name, float x, float y, params SceneObject[] children) =>
        new SceneObject(name, x, y) { children }.Scaled(1 / Display.PixelsPerUnit);
}
