using System.Globalization;

namespace Haversack.Game.Core;

// Fills the gear kinds from CSV: a header line, then comma-separated names and percents, with no quoting or padding.
public sealed partial class EquipmentData
{
    public required string mainStatCsv;
    public required string secondaryStatCsv;
    public required string poolSubStatsCsv;

    public void SetupMainAndSecondaryStat()
    {
        SetupEquipmentType();
        LoadMainStats(mainStatCsv);
        LoadSecondaryStats(secondaryStatCsv);
    }

    /// <summary>Gives each kind the slot and set of its place in the list.</summary>
    public void SetupEquipmentType()
    {
        var index = 0;
        foreach (var slot in Enum.GetValues<EquipmentType>())
        {
            foreach (var set in Enum.GetValues<EquipmentSetType>())
            {
                var kind = equipmentItems[index++];
                (kind.equipmentType, kind.equipmentSetType) = (slot, set);
            }
        }

        GameUtils.SaveAssets(this);
    }

    /// <summary>Reads rows of a slot, a stat and its percent at each rarity.</summary>
    public void LoadMainStats(string csv) =>
        LoadStats<EquipmentType>(csv, kind => kind.equipmentType, (kind, stats) => kind.mainStats = stats);

    /// <summary>Reads rows of a set, a stat and its percent at each rarity.</summary>
    public void LoadSecondaryStats(string csv) =>
        LoadStats<EquipmentSetType>(csv, kind => kind.equipmentSetType, (kind, stats) => kind.secondaryStat = stats);

    /// <summary>Reads rows of a stat and its least and greatest percent.</summary>
    public void LoadPoolSubStats()
    {
        poolSubStats.Clear();
        poolSubStats.AddRange(Rows(poolSubStatsCsv).Select(cells => new PoolSubStat
        {
            statInfoType = StringToEnumExample(cells[0]),
            minValue = ParsePercent(cells[1]),
            maxValue = ParsePercent(cells[2]),
        }));
        GameUtils.SaveAssets(this);
    }

    public StatInfoType StringToEnumExample(string text)
    {
        if (Enum.TryParse(text, out StatInfoType stat) && Enum.IsDefined(stat))
        {
            Log.Info($"Rarity: {stat}");
            return stat;
        }

        Log.Error("Invalid rarity string " + text);
        return StatInfoType.Dmg;
    }

    private static IEnumerable<string[]> Rows(string csv) =>
        csv.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(line => line.Split(','));

    private static float ParsePercent(string cell) => float.Parse(cell, CultureInfo.InvariantCulture) / 100;

    private void LoadStats<TKey>(
        string csv, Func<EquipmentItemData, TKey> keyOf, Action<EquipmentItemData, List<StatWithRarityType>> assign)
        where TKey : struct, Enum
    {
        foreach (var cells in Rows(csv))
        {
            var key = Enum.Parse<TKey>(cells[0]);
            var stat = StringToEnumExample(cells[1]);
            var stats = Rarities.All.Select(rarity => new StatWithRarityType
            {
                rarityType = rarity,
                statWithValue = new StatWithValue(stat, ParsePercent(cells[2 + (int)rarity])),
            }).ToList();
            equipmentItems.FindAll(kind => keyOf(kind).Equals(key)).ForEach(kind => assign(kind, stats));
        }

        GameUtils.SaveAssets(this);
    }
}
