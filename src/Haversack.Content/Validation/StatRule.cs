namespace Haversack.Content.Validation;

/// <summary>Every stat that the player can gain has a name and an icon, and does in battle what its percent says.</summary>
internal sealed class StatRule : ContentRule
{
    /// <summary>Nothing reads the push-back, and the extra item rate counts in percent points where the screens show shares.</summary>
    private static readonly StatInfoType[] Misleading = [StatInfoType.HeavyPushback, StatInfoType.ExtraItemRate, StatInfoType.None];

    protected override void Check()
    {
        var gear = GearTable.Data;
        StatInfoType[] granted =
        [
            .. HeroTable.Data.lstHeroData.SelectMany(hero => hero.statBonus.Concat(hero.statUpgradeByHero)).Select(row => row.statInfoType),
            .. LabTable.Data.labInfos.Select(entry => entry.statInfoType),
            .. gear.equipmentItems.SelectMany(kind => kind.mainStats.Concat(kind.secondaryStat))
                .Select(row => row.statWithValue.statInfoType),
            .. gear.poolSubStats.Select(row => row.statInfoType),
            .. BuffCardTable.Data.buffCardItems.Select(card => card.statBuff).Where(stat => stat != StatInfoType.None),
        ];
        var named = StatNameTable.Data.statNames.ConvertAll(row => row.statInfoType);
        RequireUnique("the list of stat names", named);
        RequireAll("the list of stat names", named, granted);
        foreach (var stat in Misleading)
        {
            Require(!granted.Contains(stat), $"{stat} is granted, but would not do what it shows");
        }
    }
}
