namespace Haversack.Game.Core;

/// <summary>An attack that launches a shot in place of a blow.</summary>
public class BaseFarAttackState : BaseNormalAttackState
{
    public required Transform shootPoint;
    public required CharacterProjectile projectilePrefab;

    protected override void MakeDamage() => projectilePrefab.ShootCopy(MyCharacter, shootPoint, 1);
}
