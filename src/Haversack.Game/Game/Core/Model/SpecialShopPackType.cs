namespace Haversack.Game.Core;

/// <summary>The packs of the special shop; a member's number is the index of its saved flag.</summary>
public enum SpecialShopPackType
{
    MinerPack,
    CommanderPack,
    SpecialPack,
}
