namespace Haversack.Game.Core;

/// <summary>What a grant or a regeneration adds to.</summary>
public enum AddStatType
{
    None,
    Shield,
    Health,
    Coin,
    LifeSteal,
}
