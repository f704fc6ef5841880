namespace Haversack.Game.Core;

/// <summary>A boss's melee: three blows, then a skill that hits every opponent.</summary>
public class BossNormalNearAttackState : BaseNormalAttackState
{
    private const int AttacksPerRound = 4;
    private const int SkillTrack = 3;

    public required string skillAttackAnim;
    public SoundClip? attackSoundUlti;

    private int _attackCount = 1;

    public override void OnCreate(BaseCharacter character, Skeleton animator, Action<BaseState> whenComplete)
    {
        base.OnCreate(character, animator, whenComplete);
        _attackCount = 1;
    }

    protected override void RunState()
    {
        if (_attackCount % AttacksPerRound == 0)
        {
            _attackCount = 1;
            Swing(skillAttackAnim, TimeController.GameSpeed, SkillTrack, UltiAttack);
        }
        else
        {
            Swing(animName, TimeController.GameSpeed, 0, CountedAttack);
        }
    }

    // The hero is not in the list of characters, so it is named as the main target.
    protected virtual void MakeDamageAoe() => BattleUtils.MakeAoeDamage(MyCharacter, GetAoeTarget(), MyCharacter.Target, 1, 1);

    private void CountedAttack()
    {
        _attackCount++;
        NormalAttack();
    }

    private void UltiAttack()
    {
        if (TakeAim())
        {
            MakeDamageAoe();
        }
    }

    private List<ITargetAble> GetAoeTarget() => [.. BattleController.Characters.Where(other => other.Team != MyCharacter.Team)];
}
