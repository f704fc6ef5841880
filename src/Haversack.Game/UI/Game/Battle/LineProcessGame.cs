namespace Haversack.Game.UI;

/// <summary>The wave line: it fills as enemies fall, towards the icon of the coming stop.</summary>
public sealed class LineProcessGame : Component
{
    public required SceneObject content;
    public required Image iconReward;
    public required Image fill;
    public required RichText waveText;
    public required Sprite shopIcon;

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, _ => content.Hide());
        Listen(GameSignal.Battle.OnEndWaveBattle, _ => content.Hide());
        Listen(GameSignal.UI.OnUpdateWaveProcessLine, OnWaveStarted);
        Listen(GameSignal.Battle.OnUpdateProcessBattle, shareAlive => fill.FillAmount = 1 - shareAlive);
        Listen(GameSignal.UI.OnSetIconOnProcessLine, OnStopRolled);
    }

    private void OnWaveStarted(int wave)
    {
        fill.FillAmount = 0;
        waveText.Text = $"Wave {wave}/{BattleController.Ins.TotalWave}";
    }

    /// <summary>The stop is rolled before the wave count rises.</summary>
    private void OnStopRolled(Sprite icon) =>
        iconReward.Sprite = BattleController.Ins.EndsInShop(BattleController.Ins.Wave + 1) ? shopIcon : icon;
}
