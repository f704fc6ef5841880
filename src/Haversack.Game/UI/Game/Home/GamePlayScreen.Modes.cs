/*
 * Flips one shared flag, GameController's isAnomalyMode, and redraws what depends on it. The mode
 * buttons and the arena button end in SwitchMode, which refuses until the first chapter is passed;
 * SetViewBtnMode then updates the two buttons, recolours the landscape and selects the highest
 * chapter of the mode. ShowViews also calls SetViewBtnMode, after resetting the flag to normal.
 */
namespace Haversack.Game.UI;

// The switch between the normal and the anomaly mode, and the look of each.
public sealed partial class GamePlayScreen
{
    public required CustomSelectButton normalBtn;
    public required CustomSelectButton anomalyBtn;
    public required Button arenaAnomalyBtn;

    /// <summary>The normal look, then the anomaly look.</summary>
    public required List<BgHomeInfo> listInfoBgHome;
    public required List<Image> listWave;
    public required List<Image> listCloud;
    public required Image frame;
    public required Image frameBanner;

    private const string LockedMessage = "You need to pass Chapter 1";
    private const float RecolourSeconds = 0.1f;

    public BgHomeInfo CurrenBgHomeInfo => listInfoBgHome[IsAnomalyMode ? 1 : 0];

    private static bool IsAnomalyMode
    {
        get => GameController.Ins.isAnomalyMode;
        set => GameController.Ins.isAnomalyMode = value;
    }

    /// <summary>The two mode buttons are the faces of one switch: the selected one turns it to the other mode.</summary>
    public void OnNormalBtn()
    {
        if (!IsAnomalyMode)
        {
            SwitchMode(LockedMessage);
        }
    }

    /// <inheritdoc cref="OnNormalBtn"/>
    public void OnAnomalyBtn()
    {
        if (IsAnomalyMode)
        {
            SwitchMode(LockedMessage);
        }
    }

    public void ArenaAnomalyBtn() => SwitchMode("You need to pass chapter 1");

    private void SwitchMode(string lockedMessage)
    {
        // Chapter indexes start at 0, so 0 means that the first chapter of the normal campaign is
        // not passed yet.
        if (PlayerModel.PlayerCampaignInfo.currentChapter == 0)
        {
            Toast.Show(lockedMessage, 1.3f, 0);
            return;
        }

        IsAnomalyMode = !IsAnomalyMode;
        SetViewBtnMode();
    }

    private void SetViewBtnMode()
    {
        normalBtn.IsSelect = !IsAnomalyMode;
        anomalyBtn.IsSelect = IsAnomalyMode;
        this.WaitNewFrame(SetUpBgHome);
        // Each mode has its own limit, so the old selection could lie beyond the new one; jumping
        // to the limit keeps it valid.
        OnMapSelectBtn(CurrentMaxChapter);
    }

    private void SetUpBgHome()
    {
        var look = CurrenBgHomeInfo;
        for (var i = 0; i < listWave.Count; i++)
        {
            // Colours pair with waves by position, so colorsHome needs at least as many entries as
            // listWave.
            listWave[i].TweenColor(look.colorsHome[i], RecolourSeconds);
        }

        listCloud.ForEach(cloud => cloud.TweenColor(look.cloudColor, RecolourSeconds));
        frame.Sprite = look.frame;
        frame.SetNativeSize();
        frameBanner.Sprite = look.frameBanner;
        frameBanner.Transform.TweenY(look.posBanner.Position.Y, RecolourSeconds);
    }
}
