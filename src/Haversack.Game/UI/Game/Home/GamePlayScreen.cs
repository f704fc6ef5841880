/*
 * Holds the selected chapter and starts battles with it. The arrows, the chapter strip and a mode
 * switch all select through OnMapSelectBtn, which stores the index and has ShowSelectBattleButton
 * refresh the arrows and texts and announce the choice to its listeners. A battle begins from the
 * button or a quest signal, swaps the controls and sends out the stored index; ShowViews swaps
 * them back.
 */
namespace Haversack.Game.UI;

/// <summary>The home screen, where a chapter and a mode are chosen. During a battle it shows the battle controls instead.</summary>
public sealed partial class GamePlayScreen : BaseView
{
    public required SceneObject waitBattle;
    public required SceneObject battleState;
    public required Button beginBattle;
    public required CustomSelectButton nextBtn;
    public required CustomSelectButton prevBtn;
    public required RichText chapterText;
    public required RichText processChapterText;

    private const int WavesShown = 15;

    /// <summary>
    /// Counted from 0; the text and the analytics add 1.
    /// </summary>
    private int _currentChapter;

    /// <summary>The highest chapter that may be chosen in the current mode.</summary>
    public static int CurrentMaxChapter =>
        IsAnomalyMode ? PlayerModel.PlayerCampaignInfo.CurrentChapterHard : PlayerModel.PlayerCampaignInfo.currentChapter;

    public override void ShowViews()
    {
        // Must come before SetViewBtnMode, which picks the look and the chapter limit by this
        // flag.
        IsAnomalyMode = false;
        OnDailyRewardUpdate();
        Open();
        ShowBattleControls(false);
        SetViewBtnMode();
    }

    public void OnBeginBattle()
    {
        // The coins are emptied before the battle is announced, so its listeners start from the
        // cleared amount.
        PlayerModel.PlayerCoin.Value = default;
        ShowBattleControls(true);
        UIManager.Ins.ShowBlackPanelFade();
        TotalStatInfo.Ins.ResetStatForViewInBattal();
        GameSignal.Battle.OnBeginBattle.Dispatch(_currentChapter);
        AnalyticsUtils.LogEventsAPI(AnalyticsEvent.Levels.START_LEVEL, new() { [AnalyticsEvent.Param.LEVEL] = _currentChapter + 1 });
    }

    public void NextGenesisBattle()
    {
        if (_currentChapter != CurrentMaxChapter)
        {
            OnMapSelectBtn(_currentChapter + 1);
        }
    }

    public void PrevGenesisBattle() => OnMapSelectBtn(Math.Max(0, _currentChapter - 1));

    /// <summary>
    /// Takes the index as given: callers keep it from 0 to CurrentMaxChapter, as the arrows and
    /// MapSelectBtnView do.
    /// </summary>
    public void OnMapSelectBtn(int id)
    {
        _currentChapter = id;
        ShowSelectBattleButton();
    }

    protected override void OnEnabled()
    {
        Listen(DailyRewardData.OnDailyRewardUpdate, OnDailyRewardUpdate);
        Listen(GameSignal.Quest.OnDoingGoBattle, OnBeginBattle);
        Listen(GameSignal.UI.OnMapSelectBtn, OnMapSelectBtn);
    }

    protected override void OnFirstFrame()
    {
        beginBattle.Clicked.AddListener(OnBeginBattle);
        nextBtn.onClick.AddListener(NextGenesisBattle);
        prevBtn.onClick.AddListener(PrevGenesisBattle);
        normalBtn.onClick.AddListener(OnNormalBtn);
        anomalyBtn.onClick.AddListener(OnAnomalyBtn);
        arenaAnomalyBtn.Clicked.AddListener(ArenaAnomalyBtn);
        dailyRewardBtn.Clicked.AddListener(ShowDailyReward);
        ShowBattleControls(false);
    }

    private void ShowBattleControls(bool isInBattle)
    {
        waitBattle.SetActive(!isInBattle);
        battleState.SetActive(isInBattle);
    }

    private void ShowSelectBattleButton()
    {
        // Chapters below the limit count as cleared. With a limit of 3, index 1 reads "Chapter 2"
        // and "Progress: 15/15", while index 3 reads "Chapter 4" with the saved progress and
        // leaves nextBtn unselected.
        var isCleared = _currentChapter < CurrentMaxChapter;
        nextBtn.IsSelect = isCleared;
        prevBtn.IsSelect = _currentChapter > 0;
        GameSignal.UI.OnMapSelectBtnView.Dispatch(_currentChapter);
        chapterText.Text = $"Chapter {_currentChapter + 1}";
        GameSignal.UI.OnChangeChapter.Dispatch(_currentChapter);
        var wave = isCleared ? WavesShown : PlayerModel.PlayerCampaignInfo.currentProcessChapter;
        processChapterText.Text = $"Progress: {wave}/{WavesShown}";
    }
}
