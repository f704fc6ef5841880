/*
 * Switches tab screens and controls the navigation bar. Tab buttons and the GoTo methods go
 * through ChangeViews, which shows the transition panel and lets the chosen tab select itself
 * among the others. Battles hide and show the whole bar, while MoveNavOutScreen and NavBackScreen
 * slide it between two markers and set whether it takes input.
 */
namespace Haversack.Game.UI;

/// <summary>Owns the bottom navigation, and shows one tab screen at a time.</summary>
public sealed class UIManager : MonoSingleton<UIManager>
{
    public required List<ViewWithButton> tabs;
    public required SceneObject navigationBar;
    public required SceneObject blackPanelFade;
    public required SceneObject panelFadeWhenChangeScreen;
    public required Button settingBtn;
    public required Transform posLeaveNav;
    public required Transform posNav;

    /// <summary>
    /// These are positions in tabs, so reordering that list changes where the GoTo methods lead.
    /// </summary>
    private const int GameTab = 0;
    private const int TreasureTab = 3;
    private const int HeroTab = 4;

    private Tween? _navTween;

    public void ChangeViews(ViewWithButton tab)
    {
        panelFadeWhenChangeScreen.Show();
        tab.SelectAmong(tabs);
    }

    public void GoToGameScreen() => ChangeViews(tabs[GameTab]);

    public void GoToTreasureScreen() => ChangeViews(tabs[TreasureTab]);

    public void GoToHeroScreen() => ChangeViews(tabs[HeroTab]);

    public void MoveNavOutScreen() => MoveNav(posLeaveNav);

    public void NavBackScreen() => MoveNav(posNav);

    public void ShowBlackPanelFade() => blackPanelFade.Show();

    public void HidePanelFadeWhenChangeScreen() => blackPanelFade.Hide();

    public void OnSettingBtn() => SettingPopup.OpenViewAsync();

    protected override void OnEnabled()
    {
        // Each time this is enabled it returns to the game tab, whichever was open before.
        GoToGameScreen();
        Listen(GameSignal.Battle.OnBeginBattle, OnBeginBattle);
        Listen(GameSignal.Battle.OnEndBattle, OnEndBattle);
    }

    protected override void OnFirstFrame()
    {
        settingBtn.Clicked.AddListener(OnSettingBtn);
        foreach (var tab in tabs)
        {
            // The loop variable is new on each pass, so each button keeps its own tab.
            tab.btn.onClick.AddListener(() => ChangeViews(tab));
        }
    }

    private void OnBeginBattle(int chapter) => navigationBar.Hide();

    private void OnEndBattle() => navigationBar.Show();

    private void MoveNav(Transform place)
    {
        // A tab pressed while the bar slides out would open with neither the bar nor a back button.
        (navigationBar.Find<CanvasGroup>() ?? navigationBar.Add(new CanvasGroup())).Interactable = place == posNav;
        // A slide still under way is stopped first, or two tweens would pull the bar to different
        // places.
        _navTween?.Kill();
        _navTween = navigationBar.Transform.TweenPosition(place.Position, 0.2f);
    }
}
