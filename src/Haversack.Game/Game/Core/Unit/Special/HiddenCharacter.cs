namespace Haversack.Game.Core;

/// <summary>An enemy that no weapon can touch until it first has the hero within reach.</summary>
public sealed class HiddenCharacter : BaseCharacter
{
    public override void OnCreate(CharacterStatInfo statInfo, TeamId id, bool eliteEmbody, int currentChapter, int currentWave)
    {
        base.OnCreate(statInfo, id, eliteEmbody, currentChapter, currentWave);
        isHidden = true;
    }

    public override bool IsEnoughRangeToAttack()
    {
        var isInReach = base.IsEnoughRangeToAttack();
        isHidden &= !isInReach;
        return isInReach;
    }
}
