namespace Haversack.Game.Core;

/// <summary>The kinds of road chest; the gear summons use the silver and golden ones too.</summary>
public enum ChestType
{
    SilverChest,
    GoldenChest,
    ChampionChest,
}
