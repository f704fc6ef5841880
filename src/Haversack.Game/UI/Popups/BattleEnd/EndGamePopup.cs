namespace Haversack.Game.UI;

/// <summary>The result of a battle. It records the campaign's progress and pays the gold, tripled for an advert.</summary>
public sealed class EndGamePopup : UIPopup<EndGamePopup>
{
    public required Button collectX3Btn;
    public required Button closeBtn;
    public required RichText goldTextX3;
    public required RichText goldTextNormal;
    public required List<SceneObject> wins;
    public required List<SceneObject> loses;
    public required Slider fillProcess;
    public required Image iconProcessImg;
    public required Sprite normalChar;
    public required Sprite loseChar;
    public required RichText waveTotal;
    public required RichText percentText;

    private const int AnomalyGold = 2;
    private const int GoldPerChapter = 5;
    private const int AdvertFactor = 3;
    private const float CloseButtonDelay = 1.4f;
    private const float ProcessSeconds = 1;

    private int _coinDrop;
    private Action? _whenClose;
    private Tween? _tween;
    private Tween? _tweenProcess;
    private bool _isCollect;
    private bool _isVictory;

    private static BattleController Battle => BattleController.Ins;

    public void Init(int coinDrop, bool victory, Action? whenClose = null)
    {
        QZPool.DeSpawn(Battle.hero);
        GameSignal.Battle.OnEndBattle.Dispatch();
        PlayerModel.PlayerCoin.Value = QZNumber.Zero;
        _isCollect = false;
        _coinDrop = SettleResult(coinDrop, victory);
        _whenClose = whenClose;
        _isVictory = victory;
        SetupWinLoseObj(victory);

        closeBtn.Hide();
        _tween?.Kill();
        _tween = Tween.AfterUnscaled(CloseButtonDelay, closeBtn.Show);

        goldTextX3.Text = $"{_coinDrop * AdvertFactor}<size=80><sprite index=0></size>";
        goldTextNormal.Text = $"No thanks, get {_coinDrop}<size=80><sprite index=0></size>";
        SetupProcess((float)Battle.Wave / Battle.TotalWave, victory);
    }

    /// <summary>
    /// Pays the plain reward and records the campaign as the first result popup of a battle opens, not at a button, so that closing
    /// the game on a result loses nothing and a first clear counts once. Returns the plain reward.
    /// </summary>
    public static int SettleResult(int coinDrop, bool victory)
    {
        var reward = GameController.Ins.isAnomalyMode ? AnomalyGold : coinDrop + (victory ? Battle.CurrentChapter * GoldPerChapter : 0);
        if (!Battle.IsResultSettled)
        {
            Battle.IsResultSettled = true;
            PlayerModel.PlayerGold.Value += reward;
            RecordProgress(victory);
        }

        return reward;
    }

    public void SetupWinLoseObj(bool isWin)
    {
        wins.ForEach(part => part.SetActive(isWin));
        loses.ForEach(part => part.SetActive(!isWin));
    }

    public void SetupProcess(float valueProcess, bool isWin)
    {
        fillProcess.Value = 0;
        iconProcessImg.Sprite = normalChar;
        _tweenProcess?.Kill();
        _tweenProcess = fillProcess.TweenValue(valueProcess, ProcessSeconds)
            .WhenDone(() => iconProcessImg.Sprite = isWin ? normalChar : loseChar);
        percentText.Text = $"{(int)(valueProcess * 100)}%";
        waveTotal.Text = $"Wave {Battle.Wave}/{Battle.TotalWave}";
    }

    /// <summary>The plain reward was paid as the result opened.</summary>
    public void ClosePopup() => Collect(0);

    public void CollectX3()
    {
        if (!_isCollect)
        {
            RewardedAdvert.Show(AnalyticsEvent.RewardAdsType.X3_COIN, () => Collect(_coinDrop * (AdvertFactor - 1)));
        }
    }

    public void WhenClose()
    {
        OneShot.Run(ref _whenClose);
        if (_coinDrop > 0)
        {
            ItemMoveToDestinationSpawner.SpawnItemsDefault(SpawnItemType.Gold, Vector3.Zero);
        }

        UIManager.Ins.ShowBlackPanelFade();
        UIManager.Ins.GoToGameScreen();
    }

    protected override void OnFirstFrame()
    {
        collectX3Btn.Clicked.AddListener(CollectX3);
        closeBtn.Clicked.AddListener(ClosePopup);
    }

    private static void RecordProgress(bool victory)
    {
        var campaign = PlayerModel.PlayerCampaignInfo;
        campaign.UpdateProcess(Battle.Wave, Battle.CurrentChapter);
        if (victory && Battle.CurrentChapter == campaign.currentChapter)
        {
            campaign.ChapterUp();
        }
    }

    /// <summary>Pays once, though the plain reward can be taken while the advert is still running.</summary>
    private void Collect(int gold)
    {
        if (_isCollect)
        {
            return;
        }

        _isCollect = true;
        PlayerModel.PlayerGold.Value += gold;
        WhenClose();
        Close();
    }
}
