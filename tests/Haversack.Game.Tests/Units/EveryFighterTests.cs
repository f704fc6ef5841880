namespace Haversack.Game.Tests.Units;

/// <summary>All battle content in action. The driver fails a test on any logged error.</summary>
public sealed class EveryFighterTests
{
    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, CharacterArt.Heroes.Count)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void EveryHeroBeatsEveryEnemyWithEveryWeapon(int heroId)
    {
        using var arena = new Arena(heroId: heroId);
        var game = arena.Game;
        arena.Hero.healthStat.currentValue = arena.Hero.healthStat.initValue = new QZNumber(1e6f);
        var units = EnemyTable.Data.allEnemyData.SelectMany(set => set.characters).ToList();

        // Each enemy gets to strike before the weapons start.
        var enemies = units.ConvertAll(unit => arena.Spawn(unit.prefab, 4));
        var waiting = enemies.ToHashSet();
        game.WaitUntil(() =>
        {
            waiting.RemoveWhere(enemy => enemy.fsm.CurrentState?.StateID == StateID.Attack);
            return waiting.Count == 0;
        });

        // A target that outlasts them all, so that even the slowest weapon fires.
        var anvil = arena.Spawn(EnemyTemplates.Treant, 2);
        anvil.Stats[CharacterStatType.Health].currentValue = anvil.Stats[CharacterStatType.Health].initValue = new QZNumber(1e9f);
        var weapons = Enum.GetValues<TypeWeapon>()
            .SelectMany(kind => Enumerable.Range(0, DataItemWeapon.LevelCount).Select(level => Arena.Arm(kind, level)))
            .ToList();
        game.Wait(weapons.Max(weapon => weapon.CoolDown) + 1);

        Assert.All(weapons.Where(weapon => weapon.CalculateDmg() > 0), weapon => Assert.NotNull(weapon.Target));
        game.WaitUntil(() => enemies.TrueForAll(enemy => !enemy.Object.IsActive), timeout: 20);
    }
}
