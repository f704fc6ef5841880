namespace Haversack.Content.Tables;

/// <summary>The four enemy sets with their base stats. The sets are about equally strong: chapter and wave do the scaling.</summary>
public static class EnemyTable
{
    // Each row: health, damage, attacks a second, speed, reach, coins.
    private static readonly RunStatic<AllEnemyData> Table = new(() => new AllEnemyData
    {
        allEnemyData =
        [
            Set(
                "Meadow",
                Unit("Slime", EnemyTemplates.Slime, 36, 5, 0.7f, 1.6f, 1.4f, 4),
                Unit("Mushroom", EnemyTemplates.Mushroom, 140, 8, 0.5f, 1.4f, 3.3f, 12),
                Unit("Treant", EnemyTemplates.Treant, 1200, 18, 0.5f, 1.1f, 2.1f, 40)),
            Set(
                "Desert",
                Unit("Cactus", EnemyTemplates.Cactus, 40, 4.5f, 0.65f, 1.6f, 1.45f, 4),
                Unit("Sandworm", EnemyTemplates.Sandworm, 110, 7, 0.6f, 1.7f, 1.8f, 12),
                Unit("Pharaoh", EnemyTemplates.Pharaoh, 1050, 13, 0.45f, 1.1f, 3.5f, 40)),
            Set(
                "Graveyard",
                Unit("Skeleton", EnemyTemplates.Skeleton, 22, 4.5f, 0.7f, 1.6f, 1.4f, 4),
                Unit("Vampire Bat", EnemyTemplates.Bat, 100, 6, 0.7f, 2, 1.7f, 12),
                Unit("Lich", EnemyTemplates.Lich, 1050, 14, 0.45f, 1.1f, 3.5f, 40)),
            Set(
                "Volcano",
                Unit("Ember", EnemyTemplates.Ember, 40, 5, 0.7f, 1.6f, 1.35f, 4),
                Unit("Cinderbomb", EnemyTemplates.Cinderbomb, 110, 16, 0.6f, 1.5f, 1.3f, 12),
                Unit("Dragon", EnemyTemplates.Dragon, 1200, 18, 0.5f, 1.1f, 2.3f, 40)),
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
