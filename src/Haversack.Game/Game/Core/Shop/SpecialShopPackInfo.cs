namespace Haversack.Game.Core;

/// <summary>A one-time pack of heroes, gold and gems.</summary>
public sealed class SpecialShopPackInfo
{
    public required SpecialShopPackType specialShopPackType;
    public List<int> idHero = [];

    /// <summary>The index of the chapter that the player must have reached.</summary>
    public int levelUnlockPack;
    public required int rewardCountGem;
    public required int rewardCountGold;
}
