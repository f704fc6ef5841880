/*
 * Supplies three blessings, each tied to the stat it raises and to a picture, and the advert
 * counts of the VIP ranks, from two separate tables.
 */
namespace Haversack.Content.Tables;

/// <summary>The blessings and the VIP ranks, which both grow with adverts.</summary>
public static class BlessingTable
{
    private static readonly RunStatic<List<BlessingRow>> Table = new(() =>
    [
        new(Blessing(0, "Might", "Damage", bonus: 0.1f, perLevel: 0.01f), StatInfoType.Dmg, ShopArt.DamageBlessing),
        new(Blessing(1, "Vigour", "Health", bonus: 0.15f, perLevel: 0.015f), StatInfoType.Hp, ShopArt.HealthBlessing),
        new(Blessing(2, "Fortune", "Coin Bonus", bonus: 0.2f, perLevel: 0.02f), StatInfoType.GoldGained, ShopArt.GoldBlessing),
    ]);

    private static readonly RunStatic<VipDataSO> VipTable = new(() => new VipDataSO { watchAdsToUpgrades = [3, 8, 15, 30, 50, 80, 120] });

    public static IReadOnlyList<BlessingRow> Rows => Table.Value;

    public static VipDataSO Vip => VipTable.Value;

    /// <summary>
    /// The bonus is stored as a multiplier but the growth per level is not: Might gets 1 + 0.1 =
    /// 1.1 and adds 0.01. The number savedAs is cast to BlessingType, so it must stay with its
    /// blessing.
    /// </summary>
    private static BlessingDataSO Blessing(int savedAs, string name, string raises, float bonus, float perLevel) => new()
    {
        ownedType = (BlessingType)savedAs,
        blessingName = name,
        blessingDescription = raises,
        baseBlessingValue = 1 + bonus,
        addPerLevel = perLevel,
        baseCost = 2,
    };
}
