namespace Haversack.Game.UI;

/// <summary>The things that a red dot can point to.</summary>
public enum HandleNotifyType
{
    UpgradeHero = 0,
    LibraryLab = 1,
    FreeGem = 2,
    FreeStoneGacha = 3,
    Collection = 4,
    UpgradeEquipment = 5,
    SilverChest = 6,
    GoldenChest = 7,
}
