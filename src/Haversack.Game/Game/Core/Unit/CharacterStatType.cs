namespace Haversack.Game.Core;

/// <summary>The stats of a unit on the battlefield.</summary>
public enum CharacterStatType
{
    Health,
    Damage,
    MoveSpeed,
    AttackSpeed,
    AttackRange,
    DropCoin,
    Shield,
}
