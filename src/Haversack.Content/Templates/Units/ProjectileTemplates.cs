/*
 * Keeps one shot template for each pair of style and scale. Shot works out the scale from the
 * sprite's size and looks the pair up, and BuildShot is the factory that a new template is given.
 * The sprite itself is neither in the key nor in the build: the renderer is made without a picture
 * and handed to the projectile as its model, so weapons of equal length and style share a
 * template.
 */
using System.Collections.Concurrent;

namespace Haversack.Content.Templates;

/// <summary>What the weapons on the bag send at enemies and at the hero.</summary>
public static class ProjectileTemplates
{
    private const float SecondsPerSpin = 0.45f;

    private static readonly ConcurrentDictionary<(ShotStyle Style, float Scale), Template<ItemWeaponProjectile>> Shots = new();

    public static Template<ItemWeaponMySelf> SelfUse { get; } = new(() => new SceneObject("Self use")
    {
        new SpriteRenderer { Layer = Layers.Shots }.Keep(out var picture),
        new ItemWeaponMySelf { myModel = picture },
    }.Scaled(0.55f));

    /// <param name="weapon">The weapon's picture. The longer it is, the more it shrinks to be thrown.</param>
    public static ItemWeaponProjectile Shot(ShotStyle style, Sprite weapon)
    {
        var cells = Math.Max(weapon.WorldSize.X, weapon.WorldSize.Y);
        // A weapon 2 units long gets 0.25 + 0.35 / 2 = 0.425 and is drawn 0.85 long, one of 1 unit
        // gets 0.6. Long weapons thus still look longer in flight, only less so.
        var scale = style == ShotStyle.Fired ? 1 : 0.25f + (0.35f / cells);
        return Shots.GetOrAdd((style, scale), key => new(() => BuildShot(key.Style, key.Scale)));
    }

    private static SceneObject BuildShot(ShotStyle style, float scale)
    {
        var picture = new SceneObject("Picture") { new SpriteRenderer { Layer = Layers.Shots }.Keep(out var model) };
        // The turn brings art that points up round to the right, in line with PointRight. Only the
        // child is scaled and turned, so the root that carries the projectile keeps its own axes.
        picture.Scaled(scale).Turned(style == ShotStyle.PointUp ? -90 : 0);
        if (style == ShotStyle.Spinning)
        {
            picture.Add(new AutoRotateObject { rotateTrns = picture.Transform, rotateTime = SecondsPerSpin });
        }

        return new SceneObject($"{style} shot") { picture, new ItemWeaponProjectile { model = model, isItemWeapon = true } };
    }
}
