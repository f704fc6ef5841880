/*
 * Adds a unit and a caption to a ready-made number, by the row's own type and the weapon's effect.
 * For a Heal on oneself, "5" becomes "5%" under "Heal" in a Dmg row, and "5s" under "Cooldown" in
 * a CoolDown row.
 */
namespace Haversack.Game.UI;

/// <summary>A weapon's strength or cooldown, with the word for it.</summary>
public sealed class ValueEffectInfoView : Component
{
    public required TypeViewValue type;
    public required RichText myValue;
    public required RichText typeValue;

    public void Init(EffectType effectType, string value, bool isMyself)
    {
        myValue.Text = value + (type == TypeViewValue.CoolDown ? "s" : SetTextValue(effectType, isMyself));
        typeValue.Text = SetTextTypeValue(effectType, isMyself);
    }

    public string SetTextValue(EffectType effectType, bool isMyself) => isMyself && effectType == EffectType.Heal ? "%" : "";

    /// <summary>
    /// The first case that fits wins, so a cooldown row ignores the effect. Heal, Shield and Coin
    /// name themselves only when the weapon targets its owner; the rest read "Damage".
    /// </summary>
    public string SetTextTypeValue(EffectType effectType, bool isMyself) => (type, isMyself, effectType) switch
    {
        (TypeViewValue.CoolDown, _, _) => "Cooldown",
        (_, true, EffectType.Heal or EffectType.Shield or EffectType.Coin) => $"{effectType}",
        _ => "Damage",
    };
}
