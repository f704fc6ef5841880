namespace Haversack.Game.Core;

/// <summary>A walk with another clip for a unit that sets off hidden.</summary>
public sealed class MoveUnderState : BaseMoveState
{
    public required string moveUnder;

    protected override void RunState() => skeletonAnim.PlayAlone(MyCharacter.IsHidden ? moveUnder : animName, loop: true);
}
