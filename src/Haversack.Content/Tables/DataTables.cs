namespace Haversack.Content.Tables;

/// <summary>The tables that the game reaches through the object finder.</summary>
public static class DataTables
{
    public static List<DataAsset> All =>
    [
        BuffCardTable.Data,
        GearTable.Data,
        HeroTable.Data,
        LabTable.Data,
        QuestTable.Data,
        ShapeTable.Data,
        ShopTable.Exchange,
        ShopTable.Gem,
        SpriteTable.Data,
        StatNameTable.Data,
        WeaponTable.Data,
    ];
}
