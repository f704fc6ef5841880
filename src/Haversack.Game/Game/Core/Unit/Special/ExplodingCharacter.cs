namespace Haversack.Game.Core;

/// <summary>An enemy that hurts the hero by dying within reach, unless one of its kind has gone off by itself since it spawned.</summary>
public sealed class ExplodingCharacter : BaseCharacter
{
    private bool _isAttacked;

    public override void Die()
    {
        if (!HasDied && !_isAttacked && IsEnoughRangeToAttack())
        {
            Target?.TakenDamage(Stats[CharacterStatType.Damage].currentValue, bypassShield: false);
        }

        base.Die();
    }

    protected override void OnEnabled()
    {
        _isAttacked = false;
        Listen(GameSignal.Battle.OnExplodingAttacked, OnExplodingAttacked);
    }

    private void OnExplodingAttacked() => _isAttacked = true;
}
