namespace Haversack.Game.Core;

/// <summary>Runs one battle from its beginning to its win or loss.</summary>
public sealed class BattleController : MonoSingleton<BattleController>
{
    public Transform? bulletHolder;
    public BaseHero? hero;

    private readonly List<BaseCharacter> _characters = [];

    public static bool IsInBattleMode => Ins.hero is not null;

    public static List<BaseCharacter> Characters => Ins._characters;

    public int Wave { get; set; }

    public int TotalWave { get; set; }

    public int CurrentChapter { get; set; }

    public void CountSpawnEliteEmbody() { }

    public void SpawnEnemiesFormSKill(Vector2 posSpawn, int count) { }
}
