namespace Haversack.Workbench;

/// <summary>Notices a battle that has nothing left to wait for and nothing to press, so that giving it up is the only way on.</summary>
internal sealed class StallWatch
{
    private const float LongestLullSeconds = 20;

    private double _lastSignOfLife;

    public void Check(Survey view)
    {
        var screen = view.Awake.OfType<BattleScreen>().FirstOrDefault();
        var goesOn = screen is null
            || (BattleController.IsInBattleMode && (BattleController.Characters.Count > 0 || screen.zoneButton.IsActive))
            || view.Awake.Exists(shown => shown is BuffPopup or FirstWinPopup or EndGamePopup or LootChest { CanOpen: true });
        if (goesOn)
        {
            _lastSignOfLife = Time.Now;
        }

        Invariants.Require(Time.Now - _lastSignOfLife < LongestLullSeconds, $"The battle has stalled.");
    }
}
