namespace Haversack.Game.Core;

/// <summary>How a shot flies and what it does where it lands.</summary>
public sealed class ProjectileData
{
    /// <summary>Steers to where the target is now, rather than to where it was at the launch.</summary>
    public bool isFollowTarget = true;
    public float heightFactor = 0.1f;
    public float moveSpeed;
    public float lifeTime = 5;

    /// <summary>Compared with the squared distance to the target.</summary>
    public float radiusCollided = 0.1f;
    public SceneObject? hitFx;
    public bool aoe;
    public bool isLookAtTarget;
    public float aoeRadius;
}
