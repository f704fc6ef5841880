/*
 * Turns the first death into a revival: Die plays the reborn clip instead of calling the base, and
 * the end of that clip restores part of the health and forces the attack state. Only after that
 * does a further Die reach the base death. Both ways of spawning clear the flag, so a reused
 * instance can revive again.
 */
namespace Haversack.Game.Core;

/// <summary>An enemy that gets up once, with half its health.</summary>
public sealed class CharacterCanReborn : BaseCharacter
{
    private const float RebornHealthShare = 0.5f;

    public required string reBorn;

    private bool _firstDie;

    public override void OnCreate(CharacterStatInfo statInfo, TeamId id, bool eliteEmbody, int currentChapter, int currentWave)
    {
        _firstDie = false;
        base.OnCreate(statInfo, id, eliteEmbody, currentChapter, currentWave);
    }

    public override void OnCreateByCall(CharacterStatInfo statInfo, TeamId id)
    {
        _firstDie = false;
        base.OnCreateByCall(statInfo, id);
    }

    public override void Die()
    {
        if (_firstDie)
        {
            base.Die();
            return;
        }

        DropHealth();
        healthBar.Hide();
        RunReborn();
    }

    private void RunReborn() => animator.PlayFromSetupPose(reBorn).Completed += FirstDie;

    private void FirstDie()
    {
        // An initial health of 80 gives 40 here.
        Health.currentValue = Health.initValue * RebornHealthShare;
        healthBar.UpdateHealthBar(Health);
        _firstDie = true;
        animator.ReturnToSetupPose();
        fsm.ForceSetState(StateID.Attack);
    }
}
