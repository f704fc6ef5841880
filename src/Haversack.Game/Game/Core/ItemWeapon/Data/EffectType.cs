namespace Haversack.Game.Core;

/// <summary>What a weapon does besides plain damage.</summary>
public enum EffectType
{
    None,
    Blast,
    Heal,
    Shield,
    Coin,
    LifeSteal,
    Cursed,
    Poison,
    Slow,
    Freeze,
    Heavy,
}
