using Haversack.Game.Tests.Utils;

namespace Haversack.Game.Tests.Data;

/// <summary>A run with the shipped tables and the total stats, but no screens and no battle.</summary>
public abstract class TablesTest : FrameworkTest
{
    protected TablesTest() => LoadTables();

    protected static Dictionary<StatInfoType, float> Totals =>
        TotalStatInfo.Ins.statHero.ToDictionary(row => row.Key, row => row.Value.value);

    protected static DataItemWeapon Weapon(TypeWeapon kind) => DataAllWeapon.Ins.Weapons[kind];

    protected static List<T> Times<T>(int count, Func<T> draw) => [.. Enumerable.Range(0, count).Select(_ => draw())];

    /// <summary>Gives the player a piece and equips it the way the hero screen does.</summary>
    internal static EquipmentModel Wear(EquipmentSetType set, RarityType rarity = RarityType.Rare)
    {
        var gear = EquipmentData.Ins;
        var piece = gear.GetGaChaEquipmentModelForFuse(rarity);
        piece.equipmentSetType = set;
        gear.PlayerEquipmentInfo.AddEquipment(piece);
        gear.Equip(piece.id);
        piece.AddModifierTotalStatInfo(gear.SlotBonus(piece));
        return piece;
    }

    protected void RestartWithTables()
    {
        Restart();
        LoadTables();
    }

    private void LoadTables()
    {
        LoadMainScene(new SceneObject("Data") { new ObjectFinder { dataHolders = DataTables.All }, new TotalStatInfo() });
        Frames(1);
    }
}
