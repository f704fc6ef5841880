namespace Haversack.Game.Core;

/// <summary>How often a card can be bought in one battle: four times, three times or once.</summary>
public enum EffectBuffType
{
    Bag,
    LevelBuff,
    SpecialBuff,
}
