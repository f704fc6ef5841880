namespace Haversack.Content.Tables;

/// <summary>The effects of a shot, each with the kind of number that the battle reads for it.</summary>
internal static class WeaponTraits
{
    /// <summary>Counts for the heavy card only as a weapon's first effect.</summary>
    public static EffectTypeInfo Heavy => new() { effectType = EffectType.Heavy };

    public static EffectTypeInfo Blast(float radius) => Single(EffectType.Blast, radius);

    public static EffectTypeInfo Heal(float shareOfHealth) => Single(EffectType.Heal, shareOfHealth);

    public static EffectTypeInfo LifeSteal(float shareOfDamage) => Single(EffectType.LifeSteal, shareOfDamage);

    /// <summary>Deals the weapon's damage again every second.</summary>
    public static EffectTypeInfo Poison(float seconds) => Single(EffectType.Poison, seconds);

    public static EffectTypeInfo Slow(float seconds) => Single(EffectType.Slow, seconds);

    public static EffectTypeInfo Freeze(params float[] secondsByLevel) => ByLevel(EffectType.Freeze, secondsByLevel);

    public static EffectTypeInfo Cursed(params float[] shareOfHealthByLevel) => ByLevel(EffectType.Cursed, shareOfHealthByLevel);

    private static EffectTypeInfo Single(EffectType type, float value) => new() { effectType = type, valueSingle = value };

    private static EffectTypeInfo ByLevel(EffectType type, float[] values) => new() { effectType = type, valueOfLevel = [.. values] };
}
