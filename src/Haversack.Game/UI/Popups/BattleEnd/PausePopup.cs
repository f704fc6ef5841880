namespace Haversack.Game.UI;

/// <summary>Asks whether to give up the battle, which goes on behind it.</summary>
public sealed class PausePopup : UIPopup<PausePopup>
{
    public required Button continueBtn;
    public required Button quitBtn;

    public void OnQuitBtn()
    {
        // A battle that is already won or lost ends in its result.
        if (BattleController.IsInBattleMode)
        {
            GameSignal.Battle.OnStopBattle.Dispatch();
            GameSignal.Battle.OnEndBattle.Dispatch();
            QZPool.DeSpawn(BattleController.Ins.hero);
            UIManager.Ins.GoToGameScreen();
        }

        Close();
    }

    protected override void OnEnabled() => Listen(GameSignal.Battle.OnStopBattle, Close);

    protected override void OnFirstFrame()
    {
        continueBtn.Clicked.AddListener(Close);
        quitBtn.Clicked.AddListener(OnQuitBtn);
    }
}
