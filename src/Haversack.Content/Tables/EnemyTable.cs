namespace Haversack.Content.Tables;

/// <summary>
/// The four enemy sets with their base stats, which chapter and wave multiply. The numbers make up for each set's tricks (a sandworm
/// arrives unhurt, a skeleton gets up again), so that a new theme is only a small step up.
/// </summary>
public static class EnemyTable
{
    // Each row: health, damage, attacks a second, speed, reach, coins.
    private static readonly RunStatic<AllEnemyData> Table = new(() => new AllEnemyData
    {
        allEnemyData =
        [
            Set(
                "Meadow",
                Unit("Slime", EnemyTemplates.Slime, 40, 7.5f, 0.7f, 1.4f, 1.4f, 4),
                Unit("Mushroom", EnemyTemplates.Mushroom, 300, 11, 0.5f, 1.15f, 3.3f, 16),
                Unit("Treant", EnemyTemplates.Treant, 1750, 24, 0.5f, 0.9f, 2.1f, 40)),
            Set(
                "Desert",
                Unit("Cactus", EnemyTemplates.Cactus, 50, 5.5f, 0.65f, 1.4f, 1.45f, 4),
                Unit("Sandworm", EnemyTemplates.Sandworm, 240, 6, 0.6f, 1.2f, 1.8f, 16),
                Unit("Pharaoh", EnemyTemplates.Pharaoh, 1850, 13, 0.45f, 0.9f, 3.5f, 40)),
            Set(
                "Graveyard",
                Unit("Skeleton", EnemyTemplates.Skeleton, 29, 5, 0.7f, 1.4f, 1.4f, 4),
                Unit("Vampire Bat", EnemyTemplates.Bat, 430, 10, 0.7f, 1.5f, 1.7f, 16),
                Unit("Lich", EnemyTemplates.Lich, 2300, 18, 0.45f, 0.9f, 3.5f, 40)),
            Set(
                "Volcano",
                Unit("Ember", EnemyTemplates.Ember, 66, 7.5f, 0.7f, 1.4f, 1.35f, 4),
                Unit("Cinderbomb", EnemyTemplates.Cinderbomb, 740, 50, 0.6f, 1.2f, 1.3f, 16),
                Unit("Dragon", EnemyTemplates.Dragon, 4400, 34, 0.5f, 0.9f, 2.3f, 40)),
        ],
    });

    public static AllEnemyData Data => Table.Value;

    private static EnemyData Set(string name, params GenesisUnit[] units) => new() { ageName = name, characters = [.. units] };

    private static GenesisUnit Unit(
        string name, BaseCharacter template, float health, float damage, float attackSpeed, float moveSpeed, float reach, float coins)
    {
        List<BaseStat> stats =
        [
            Stat(CharacterStatType.Health, health),
            Stat(CharacterStatType.Damage, damage),
            Stat(CharacterStatType.MoveSpeed, moveSpeed),
            Stat(CharacterStatType.AttackSpeed, attackSpeed),
            Stat(CharacterStatType.AttackRange, reach),
            Stat(CharacterStatType.DropCoin, coins),
            Stat(CharacterStatType.Shield, 0),
        ];
        return new GenesisUnit { unitName = name, unitEnemy = template.enemyType, prefab = template, statInfo = new() { stats = stats } };
    }

    private static BaseStat Stat(CharacterStatType type, float value) => new() { statType = type, initValue = new QZNumber(value) };
}
