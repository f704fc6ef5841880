namespace Haversack.Game.Core;

/// <summary>A state that plays an animation.</summary>
public abstract class BaseSkeletonState : BaseState
{
    public required string animName;
}
