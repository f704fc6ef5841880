/*
 * Defines the enemy projectiles as templates over one shared Build, which takes the sprite, speed,
 * height factor and hit effect of each.
 */
namespace Haversack.Content.Templates;

/// <summary>What ranged enemies send at the hero.</summary>
internal static class EnemyShots
{
    public static Template<CharacterProjectile> Spore { get; } =
        new(() => Build(EffectArt.Spore, 4.5f, 0.9f, HitEffects.Of(EffectType.Poison)));

    public static Template<CharacterProjectile> SandOrb { get; } =
        new(() => Build(EffectArt.SandOrb, 5.5f, 0, HitEffects.Of(EffectType.Heavy)));

    /// <summary>
    /// The scale is applied to the finished shot object, so the speed and arc passed to Build stay
    /// as written.
    /// </summary>
    public static Template<CharacterProjectile> SunOrb { get; } =
        new(() => Build(EffectArt.Fireball, 4.5f, 1, HitEffects.Blast(1)).Scaled(1.5f));

    public static Template<CharacterProjectile> SoulFlame { get; } =
        new(() => Build(EffectArt.SkullFlame, 5, 0, HitEffects.Of(EffectType.Cursed)));

    /// <summary>
    /// The renderer has to be listed before the projectile, because Keep sets the picture that the
    /// model field reads.
    /// </summary>
    private static SceneObject Build(Sprite sprite, float speed, float arc, SceneObject hit) => new("Enemy shot")
    {
        new SpriteRenderer(sprite) { Layer = Layers.Shots }.Keep(out var picture),
        new CharacterProjectile
        {
            model = picture,
            data = new ProjectileData { moveSpeed = speed, heightFactor = arc, isLookAtTarget = true, hitFx = hit },
        },
    };
}
