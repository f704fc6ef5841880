/*
 * Shows the coins when a battle begins and hides them when it ends, and opens the stat popup from
 * its button.
 */
namespace Haversack.Game.UI;

/// <summary>The bar at the top. It shows the coins only while a battle runs.</summary>
public sealed class CurrencyViewController : Component
{
    public required SceneObject coinView;
    public required SceneObject goldView;
    public required SceneObject settingBtn;
    public required Button btnStat;

    public void OnBtnStat() => StatPopup.OpenViewAsync(static popup => popup.Init());

    public void OnBeginBattle(int chapter) => coinView.Show();

    public void OnEndBattle() => coinView.Hide();

    protected override void OnEnabled()
    {
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    protected override void OnFirstFrame()
    {
        // The battle signals report only changes, so the state outside battle is set here once.
        coinView.Hide();
        goldView.Show();
        btnStat.Clicked.AddListener(OnBtnStat);
    }
}
