namespace Haversack.Content.Tables;

/// <summary>The chests on the road between waves.</summary>
public static class ChestTable
{
    private static readonly RunStatic<ChestOpenData> Table = new(() => new ChestOpenData
    {
        chestOpenItems =
        [
            Chest(ChestType.SilverChest, weight: 68, coins: 15),
            Chest(ChestType.GoldenChest, weight: 25, coins: 30),
            Chest(ChestType.ChampionChest, weight: 7, coins: 50),
        ],
        coefficientRateBonus = [1.5f, 2.5f, 4],
    });

    public static ChestOpenData Data => Table.Value;

    private static ChestOpenItem Chest(ChestType type, float weight, float coins) => new()
    {
        chestType = type,
        rate = weight,
        coinReward = coins,
        model = Icons.Chest(type),

        // The tiers' weights are worked out from the wave before every roll.
        rateTiers = [new() { rarityTypeWeapon = 0 }, new() { rarityTypeWeapon = 1 }, new() { rarityTypeWeapon = 2 }],
    };
}
