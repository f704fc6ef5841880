namespace Haversack.Game.Core;

/// <summary>An attack that costs the attacker its own life.</summary>
public sealed class ExplodinglAttackState : BaseNormalAttackState
{
    /// <summary>A target with this much health or less takes exactly this much, and cannot dodge.</summary>
    public required QZNumber hpCanMakeTargetDie;

    protected override void MakeDamage()
    {
        if (MyCharacter.Target is { } target && target.CurrentHp <= hpCanMakeTargetDie)
        {
            target.TakenDamage(hpCanMakeTargetDie, bypassShield: false);
        }
        else
        {
            base.MakeDamage();
        }

        GameSignal.Battle.OnExplodingAttacked.Dispatch();
        MyCharacter.TakenDamage(MyCharacter.Stats[CharacterStatType.Health].initValue, bypassShield: false);
    }
}
