/*
 * Compares how often an enemy hits the hero at game speeds 1 and 2. Both runs cover 30 s of play,
 * so the faster one gets half the frames and should still count about as many hits.
 */
namespace Haversack.Game.Tests.Units;

public sealed class GameSpeedPaceTests : ArenaTest
{
    private const float SecondsAtSpeedOne = 30;

    /// <summary>
    /// These names must be keys of Templates, which turns them into the enemies to spawn.
    /// </summary>
    public static TheoryData<string> Kinds => ["Slime", "Mushroom", "Cactus", "Treant", "Pharaoh", "Lich"];

    private static Dictionary<string, Template<BaseCharacter>> Templates { get; } = new()
    {
        ["Slime"] = EnemyTemplates.Slime,
        ["Mushroom"] = EnemyTemplates.Mushroom,
        ["Cactus"] = EnemyTemplates.Cactus,
        ["Treant"] = EnemyTemplates.Treant,
        ["Pharaoh"] = EnemyTemplates.Pharaoh,
        ["Lich"] = EnemyTemplates.Lich,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AtDoubleSpeedAnEnemyHitsTheHeroAsOftenInHalfTheTime(string kind)
    {
        // The hero must outlive both runs, since hits are counted as drops in health.
        Hero.healthStat.currentValue = Hero.healthStat.initValue = new QZNumber(1e6f);

        var atSpeedOne = HitsOnHero(Templates[kind], speed: 1);
        var atSpeedTwo = HitsOnHero(Templates[kind], speed: 2);

        Assert.True(atSpeedOne >= 4, $"{atSpeedOne} hits at speed 1");
        // Integer division: 4 hits allow a difference of 1, and 30 hits allow 3.
        var leeway = Math.Max(1, atSpeedOne / 10);
        Assert.InRange(atSpeedTwo, atSpeedOne - leeway, atSpeedOne + leeway);
    }

    /// <summary>Counts the hits of a fresh enemy in the time that 30 s of play take at that speed, and clears the field.</summary>
    private int HitsOnHero(BaseCharacter template, float speed)
    {
        TimeController.GameSpeed = speed;
        Arena.Spawn(template, 2);
        var hits = 0;
        for (var frame = 0; frame < SecondsAtSpeedOne / speed / Driver.FrameSeconds; frame++)
        {
            var before = Hero.CurrentHp;
            Game.Frame();
            hits += Hero.CurrentHp < before ? 1 : 0;
        }

        // The second run must not start with enemies of the first.
        Arena.Enemies.ForEach(enemy => enemy.ForceDie());
        Game.Wait(3);
        return hits;
    }
}
