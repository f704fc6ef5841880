/*
 * Builds the particle effects for hits and blasts and keeps one template per effect type or
 * radius. Of and Blast look up their dictionary and add a template on the first request for a key.
 * BuildHit and BuildBlast start from the Flash and Debris styles, alter them, and join them
 * through Effect.
 */
using System.Collections.Concurrent;

namespace Haversack.Content.Templates;

/// <summary>What shows where a shot lands. Each effect frees itself when its last particle is gone.</summary>
public static class HitEffects
{
    private static readonly ConcurrentDictionary<EffectType, Template<SceneObject>> Hits = new();
    /// <summary>
    /// Keyed by the exact float, so radii of 1 and 1.001 get separate templates.
    /// </summary>
    private static readonly ConcurrentDictionary<float, Template<SceneObject>> Blasts = new();

    /// <summary>
    /// Under a race GetOrAdd may run its factory more than once, but a single template is stored
    /// and returned to all callers.
    /// </summary>
    public static SceneObject Of(EffectType effect) => Hits.GetOrAdd(effect, key => new(() => BuildHit(key)));

    public static SceneObject Blast(float radius) => Blasts.GetOrAdd(radius, key => new(() => BuildBlast(key)));

    private static SceneObject BuildHit(EffectType effect)
    {
        // Each case changes only what differs from the Debris defaults; a type without a case gets
        // golden sparks.
        var (color, debris) = effect switch
        {
            EffectType.Poison => (Palette.Green.Base, Debris(EffectArt.Bubble)),
            EffectType.Freeze => (Palette.Blue.Light, Debris(EffectArt.Shard) with { Spin = (-300, 300) }),
            EffectType.Slow => (Palette.Blue.Base, Debris(EffectArt.Drop) with { Gravity = 6 }),
            EffectType.LifeSteal => (Palette.Red.Base, Debris(EffectArt.Drop) with { Gravity = 6 }),
            EffectType.Cursed => (Palette.Violet.Base, Debris(EffectArt.Puff) with { Gravity = -3 }),
            EffectType.Heavy => (Palette.Gold.Base, Debris(EffectArt.Star) with { Size = (0.24, 0.38), Spin = (-300, 300) }),
            _ => (Palette.Gold.Light, Debris(EffectArt.Spark) with { FacesDirection = true }),
        };
        return Effect($"{effect} hit", Flash(EffectArt.Star, 0.65f, 0.16f), Emit(debris, color));
    }

    /// <summary>
    /// Ring, explosion and speeds grow with the radius: at 1 the ring's size is 2 and sparks fly at
    /// 5 to 7, at 2 these double. Puff sizes and lifetimes stay fixed.
    /// </summary>
    private static SceneObject BuildBlast(float radius) => Effect(
        "Blast",
        Flash(EffectArt.Ring, 2 * radius, 0.3f) with { EndTint = Palette.Gold, AlphaOverLife = Curve.Even(0.9, 0.5, 0) },
        Emit(Debris(EffectArt.Puff) with { Size = (0.4, 0.65), Speed = 4 * radius, Lifetime = (0.4, 0.6) }, Palette.Disabled),
        Emit(Flash(EffectArt.Explosion, 1.5f * radius, 0.35f) with { Angle = (0, 360) }, Color.White),
        Emit(Debris(EffectArt.Spark) with { Burst = 9, Speed = (5 * radius, 7 * radius), FacesDirection = true }, Palette.Gold));

    private static SceneObject Effect(string name, ParticleStyle flash, params SceneObject[] layers) => new(name)
    {
        new SortingGroup { Layer = Layers.Shots, Order = 1, Mode = SortingMode.Tree },
        new ParticleEmitter(flash) { PlayWhenEnabled = true, DeactivateWhenDone = true },
        layers,
    };

    private static SceneObject Emit(ParticleStyle style, Color color) => new("Particles") { new ParticleEmitter(style) { Color = color } };

    /// <summary>
    /// Grows over its life from 0.35 of the given size to all of it, so a size of 2 starts at 0.7.
    /// </summary>
    private static ParticleStyle Flash(Sprite sprite, float size, float seconds) =>
        new(sprite) { Burst = 1, Size = size, Lifetime = seconds, SizeOverLife = Curve.Even(0.35, 0.9, 1) };

    private static ParticleStyle Debris(Sprite sprite) =>
        new(sprite) { Burst = 6, Size = (0.18, 0.3), Lifetime = (0.25, 0.4), Speed = (2.5, 4.5), Drag = 5 };
}
