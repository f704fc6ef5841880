/*
 * Fires the normal shot through the inherited attack cycle, while a separate cooldown loop,
 * running from enabling to disabling, launches the special one. The special takes over the machine
 * with TryBeginSkill, and EndSkill leads back into an ordinary attack when its clip completes.
 */
namespace Haversack.Game.Core;

/// <summary>A ranged attack, with a stronger shot on a timer of its own that heeds no reach.</summary>
public sealed class FarAttackWithSpecial : BaseNormalAttackState
{
    public required Transform shootPoint;
    public required Transform shootPointSpecial;
    public required CharacterProjectile projectilePrefab;
    public required CharacterProjectile projectilePrefabSpecial;
    public required float dmgPercentSpecial;
    public required float coolDown;
    public required string attackSpecial;

    private readonly CoolDownLoop _tweenCoolDown = new();

    protected override void OnEnabled() => StartActionDamage();

    protected override void OnDisabled() => _tweenCoolDown.Stop();

    protected override void MakeDamage() => projectilePrefab.ShootCopy(MyCharacter, shootPoint, 1);

    private void StartActionDamage() => _tweenCoolDown.StartAtGameSpeed(coolDown, AniAttackSpecial);

    private void AniAttackSpecial()
    {
        if (TryBeginSkill())
        {
            // ANIM_SPEED is 0.85, so at double game speed the clip plays at 1.7, in step with the
            // normal attack.
            var playing = skeletonAnim.PlayAlone(attackSpecial, speed: TimeController.GameSpeed * ANIM_SPEED);
            playing.WhenAttackLands(() => projectilePrefabSpecial.ShootCopy(MyCharacter, shootPointSpecial, dmgPercentSpecial));
            playing.Completed += EndSkill;
        }
    }
}
