namespace Haversack.Game.Core;

/// <summary>
/// The hero's total of every stat. It is built once, on the first frame; after that the hero, the lab, the gear and the cards add and
/// remove their own shares. Health is a factor (1 is the base), free rolls and bag size are counts, and the rest are fractions.
/// </summary>
public sealed class TotalStatInfo : MonoSingleton<TotalStatInfo>
{
    private const int Decimals = 5;

    public List<StatWithValue> statForViewInBattal = [new(StatInfoType.Dmg, 0), new(StatInfoType.Hp, 0), new(StatInfoType.Shield, 0)];
    public Dictionary<StatInfoType, StatWithValue> statHero = [];

    /// <summary>The damage, healing and shield that the weapons on the bag add up to.</summary>
    public Dictionary<StatInfoType, StatWithValue> dicStatForViewInBattal = [];

    public void Init()
    {
        statHero = CopyByStat(AllHeroData.Ins.listStatsInfo);
        AllHeroData.Ins.CurrentHeroData.AddModifier();
        UpgradeLabData.Ins.AddToTotalStatInfo();
        EquipmentData.Ins.AddModifier();
        dicStatForViewInBattal = CopyByStat(statForViewInBattal);
    }

    public void AddModifier(StatInfoType type, float value)
    {
        // Totals stay on a fixed grid, so that they do not drift however often shares come and go. Adding 0 turns -0 into 0.
        var total = statHero[type];
        total.value = (float)Math.Round(total.value + Math.Round(value, Decimals), Decimals) + 0f;
    }

    public void RemoveModifier(StatInfoType type, float value) => AddModifier(type, -value);

    public string CurrentValueTxt(StatInfoType statType) => CurrentValueForBuffTxt(statType, 0);

    public string CurrentValueForBuffTxt(StatInfoType statType, float valueUp)
    {
        var value = statHero[statType].value + valueUp;
        return statType switch
        {
            StatInfoType.Hp => $"{(value - 1) * 100:F1}%",
            StatInfoType.FreeRoll or StatInfoType.BackpackSize => $"{value:F1}",
            _ => $"{value * 100:F1}%",
        };
    }

    public void ResetStatForViewInBattal()
    {
        foreach (var sum in dicStatForViewInBattal.Values)
        {
            sum.value = 0;
        }
    }

    public void AddStatValueForViewInBattal(StatInfoType type, float valueAdd)
    {
        if (type is StatInfoType.Dmg or StatInfoType.Hp or StatInfoType.Shield)
        {
            dicStatForViewInBattal[type].value += valueAdd;
        }
    }

    protected override void OnFirstFrame() => Init();

    private static Dictionary<StatInfoType, StatWithValue> CopyByStat(List<StatWithValue> rows) =>
        rows.ToDictionary(row => row.statInfoType, row => row.Clone());
}
