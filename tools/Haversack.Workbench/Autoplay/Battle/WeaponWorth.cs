namespace Haversack.Workbench.Autoplay;

/// <summary>A player's estimate of a weapon from the numbers of its detail popup, as the damage a second that it stands in for.</summary>
internal static class WeaponWorth
{
    private const float PerHealthPoint = 5;
    private const float PerCoin = 20;
    private const float ExtraTargetsPerArea = 0.8f;

    public static float Of(ItemWeapon item)
    {
        var (weapon, level) = (item.Data, item.Level);
        var perSecond = weapon.effectValues[level] / weapon.coolDown[level];
        if (weapon.targetType != TargetType.MySelf)
        {
            var reach = 0.7f + (0.3f * weapon.attackRange / WeaponReach.Medium);
            return weapon.effectTypeInfo.Aggregate(perSecond * reach, (worth, effect) => worth * Factor(effect, weapon.coolDown[level]));
        }

        // The hero's stats raise damage, health and shield by different amounts.
        return perSecond / (1 + Total(StatInfoType.Dmg)) * weapon.effectTypes[0] switch
        {
            EffectType.Heal => AllHeroData.Ins.healthBase.initValue.ToFloat() * Total(StatInfoType.Hp) * PerHealthPoint,
            EffectType.Shield => (1 + Total(StatInfoType.Shield)) * PerHealthPoint,
            _ => PerCoin,
        };
    }

    /// <summary>Whether it heals or shields the hero, and hurts nobody.</summary>
    public static bool OnlyMends(ItemWeapon item) =>
        item.Data.targetType == TargetType.MySelf && item.Data.effectTypes[0] != EffectType.Coin;

    private static float Total(StatInfoType stat) => TotalStatInfo.Ins.statHero[stat].value;

    private static float Factor(EffectTypeInfo effect, float coolDown) => effect.effectType switch
    {
        EffectType.Blast => 1 + (effect.valueSingle * effect.valueSingle * ExtraTargetsPerArea),
        EffectType.Poison => 1 + (0.7f * Math.Min(effect.valueSingle, coolDown)),
        EffectType.LifeSteal => 1 + (effect.valueSingle * PerHealthPoint),
        EffectType.Freeze or EffectType.Heal => 1.3f,
        EffectType.Slow => 1.15f,
        EffectType.Cursed => 0.85f,
        _ => 1,
    };
}
