namespace Haversack.Game.Core;

/// <summary>Runs one battle from its beginning to its win or loss.</summary>
public sealed class BattleController : MonoSingleton<BattleController>
{
    public BaseHero? hero;

    public static bool IsInBattleMode => Ins.hero is not null;

    public int Wave { get; set; }

    public int TotalWave { get; set; }

    public int CurrentChapter { get; set; }
}
