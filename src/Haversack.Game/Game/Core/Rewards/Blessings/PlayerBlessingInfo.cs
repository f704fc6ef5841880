namespace Haversack.Game.Core;

/// <summary>A blessing's saved state.</summary>
public sealed class PlayerBlessingInfo
{
    public int level = 1;

    /// <summary>The activations counted towards the next level.</summary>
    public int ownedActiveTime;

    /// <summary>The seconds for which the blessing stays active.</summary>
    public float activeTime;
}
