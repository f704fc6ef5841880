namespace Haversack.Game.Core;

/// <summary>Runs one battle from its beginning to its win or loss.</summary>
public sealed class BattleController : MonoSingleton<BattleController>
{
    public int Wave { get; set; }
}
