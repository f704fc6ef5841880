/*
 * Holds one piece's stats and state, and moves its share in and out of the hero's totals. Adding
 * and removing run through the same sum with opposite signs, so they cancel out only if the stats
 * and the level share are the same both times. When a slot's level changes, remove with the old
 * share and add with the new.
 */
namespace Haversack.Game.Core;

/// <summary>One gear piece that the player owns, saved inside <see cref="PlayerEquipmentInfo"/>.</summary>
public sealed class EquipmentModel
{
    public int id;
    public EquipmentType equipmentType;
    public EquipmentSetType equipmentSetType;
    public RarityType rarityType;
    public StatWithValue mainStat = new();
    public StatWithValue secondaryStat = new();
    public List<StatWithValue> poolSubStat = [];
    public bool isLock;
    public bool isEquip;

    /// <summary>Adds the piece to the totals, its main stat raised by the share <paramref name="levelConflict"/>.</summary>
    public void AddModifierTotalStatInfo(float levelConflict) => Contribute(levelConflict, sign: 1);

    public void RemoveModifierTotalStatInfo(float levelConflict) => Contribute(levelConflict, sign: -1);

    public void AddModifier(StatInfoType type, float value) => TotalStatInfo.Ins.AddModifier(type, value);

    public void AddPoolSubStat(StatWithValue stat) => poolSubStat.Add(stat);

    public EquipmentModel Clone()
    {
        var copy = (EquipmentModel)MemberwiseClone();
        // The memberwise copy shares the list, so without this a sub-stat added to one piece would
        // show up in the other.
        copy.poolSubStat = [.. poolSubStat];
        return copy;
    }

    private void Contribute(float levelConflict, int sign)
    {
        // Only the main stat grows with the level: a value of 0.1 and a share of 0.5 add 0.15.
        AddModifier(mainStat.statInfoType, sign * (levelConflict + 1) * mainStat.value);
        foreach (var stat in poolSubStat.Prepend(secondaryStat))
        {
            AddModifier(stat.statInfoType, sign * stat.value);
        }
    }
}
