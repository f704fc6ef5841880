namespace Haversack.Game.Core;

/// <summary>The entry of the speed-up pack.</summary>
public sealed class ShopUnlockGameSpeedInfo
{
    public float unlockSpeedCount;
}
