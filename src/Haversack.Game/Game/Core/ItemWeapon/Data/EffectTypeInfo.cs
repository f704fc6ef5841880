namespace Haversack.Game.Core;

/// <summary>One effect of a weapon with its strength: a single value, or one for each level.</summary>
public sealed class EffectTypeInfo
{
    public EffectType effectType;
    public float valueSingle;
    public List<float> valueOfLevel = [];

    public float GetValueOfLevel(int level) => valueOfLevel[level];

    public string GetValueSingleString() => Coloured(valueSingle);

    public string GetValueStringOfLevel(int level) => Coloured(valueOfLevel[level]);

    public string EffectTypeString(float value) =>
        PlainNumber(effectType is EffectType.Heal or EffectType.LifeSteal or EffectType.Cursed ? value * 100 : value);

    public string EffectTypeStringTail() => effectType switch
    {
        EffectType.Heal or EffectType.LifeSteal or EffectType.Cursed => "%",
        EffectType.Poison => "/s",
        EffectType.Slow or EffectType.Freeze => "s",
        _ => "",
    };

    /// <summary>Six digits at most, so that 0.15 × 100 reads 15 and not 15.000001.</summary>
    internal static string PlainNumber(float value) => value.ToString("G6");

    private string Coloured(float value) =>
        StringUtils.ToColor(EffectTypeString(value) + EffectTypeStringTail(), GameController.Ins.gameDataGeneral.ColorValueDetailWeapon);
}
