/*
 * Picks the enemy for a shot by the weapon's target type. GetTarget first refills the shared list
 * with the visible enemies in range, and the pickers then read that list without filtering again.
 * An empty list gives null before a picker runs, so the pickers may take element 0 for granted.
 */
namespace Haversack.Game.Core;

// Choosing the enemy to fire at.
public sealed partial class ItemActionDamage
{
    private readonly List<BaseCharacter> _lstCanAttack = [];

    /// <summary>The enemy chosen for the last cycle; null when none was in reach.</summary>
    public ITargetAble? Target { get; set; }

    private BaseCharacter? GetTarget() => ListCharactersWithinRange().Count == 0 ? null : _myTargetType switch
    {
        TargetType.Closest => TargetClosest(),
        TargetType.HighestHp => TargetHighestHp(),
        TargetType.LowestHp => TargetLowestHp(),
        TargetType.Random => TarGetRandom(),
        _ => null,
    };

    private List<BaseCharacter> ListCharactersWithinRange()
    {
        _lstCanAttack.Clear();
        foreach (var enemy in BattleController.Characters)
        {
            // Range is measured with GetDistanceAttack and includes the limit itself, while
            // TargetClosest ranks by GetDistance.
            if (!enemy.IsHidden && BattleUtils.GetDistanceAttack(enemy.Transform, Hero.Transform) <= _attackRange)
            {
                _lstCanAttack.Add(enemy);
            }
        }

        return _lstCanAttack;
    }

    private BaseCharacter TargetClosest() =>
        Best(static (a, b, hero) => BattleUtils.GetDistance(a.Transform, hero) < BattleUtils.GetDistance(b.Transform, hero));

    private BaseCharacter TargetHighestHp() => Best(static (a, b, _) => a.CurrentHp > b.CurrentHp);

    private BaseCharacter TargetLowestHp() => Best(static (a, b, _) => a.CurrentHp < b.CurrentHp);

    private BaseCharacter TarGetRandom() => _lstCanAttack[Chance.Range(0, _lstCanAttack.Count)];

    /// <summary>On a tie, the enemy that spawned first.</summary>
    private BaseCharacter Best(Func<BaseCharacter, BaseCharacter, Transform, bool> beats)
    {
        var best = _lstCanAttack[0];
        foreach (var enemy in _lstCanAttack)
        {
            // With health 30, 50 and 50, TargetHighestHp moves from the first to the second and
            // stays there, as 50 > 50 is false.
            if (beats(enemy, best, Hero.Transform))
            {
                best = enemy;
            }
        }

        return best;
    }
}
