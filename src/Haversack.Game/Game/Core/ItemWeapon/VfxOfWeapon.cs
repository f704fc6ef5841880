namespace Haversack.Game.Core;

/// <summary>The outline effect that shows a weapon's rarity.</summary>
public sealed class VfxOfWeapon : Component
{
    public required ParticleEmitter[] effect;

    public void Init(SpriteRenderer currentRenderer)
    {
        foreach (var emitter in effect)
        {
            emitter.Clear();
            emitter.ShapeRenderer = currentRenderer;
            emitter.Play();
        }
    }
}
