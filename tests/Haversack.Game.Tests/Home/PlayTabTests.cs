/*
 * Checks the Battle tab: the chapter arrows, the strip of chapter buttons, the picture, the normal
 * and anomaly modes, and the start of a battle. xUnit builds a new instance for each case, so no
 * case inherits another's session. Tests that need progress call ReachChapter, which writes the
 * campaign data and then opens the tab; the properties look the views up again at each use.
 * Chapter indexes count from zero and titles from one, so index 3 reads "Chapter 4".
 */
namespace Haversack.Game.Tests.Home;

public sealed class PlayTabTests : IDisposable
{
    private readonly GameSession _game = new();

    private GamePlayScreen Screen => _game.Find<GamePlayScreen>();

    private MapSelectBtnView[] Strip => _game.Find<MapSelectBtnViewController>().mapSelectBtnViews;

    private (string, string) Captions => (Screen.chapterText.Text, Screen.processChapterText.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheArrowsStopAtTheFirstChapterAndAtTheOneToClear()
    {
        ReachChapter(1);
        // Index 1 is the newest chapter, so this press must change nothing. The captions and the
        // arrows' IsSelect flags are read after it for that reason.
        _game.Press("Next chapter");
        Assert.Equal(("Chapter 2", "Progress: 7/15"), Captions);
        Assert.Equal((true, false), (Screen.prevBtn.IsSelect, Screen.nextBtn.IsSelect));

        _game.Press("Previous chapter");
        // The first press already reached Chapter 1; this one goes past the start and must be
        // ignored.
        _game.Press("Previous chapter");
        Assert.Equal(("Chapter 1", "Progress: 15/15"), Captions);
        Assert.Equal((false, true), (Screen.prevBtn.IsSelect, Screen.nextBtn.IsSelect));

        _game.Press("Next chapter");
        Assert.Equal("Chapter 2", Screen.chapterText.Text);
    }

    /// <summary>
    /// The strip shows five numbers. With index 9 reached it opens on 6 to 10, so pressing its
    /// first button selects 6, and the window slides until 6 stands last: 2 3 4 5 [6]. With index 2
    /// reached, the fourth button is chapter 4, which is still closed, so the selection stays on 3.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "[1] 2 3 4 5")]
    [InlineData(2, 3, "1 2 [3] 4 5")]
    [InlineData(9, 4, "6 7 8 9 [10]")]
    [InlineData(9, 0, "2 3 4 5 [6]")]
    public void TheStripSelectsOpenChaptersOnlyAndSlidesWithTheSelection(int reached, int pressed, string expected)
    {
        ReachChapter(reached);
        _game.Press(Strip[pressed]);

        var numbers = Strip.Select(view => view.selectObj.IsActive ? $"[{view.myLevel.Text}]" : view.myLevel.Text);
        Assert.Equal(expected, string.Join(' ', numbers));
    }

    [Fact]
    public void ThePictureFollowsTheThemeAndTheHero()
    {
        AllHeroData.Ins.ChangeHero(2);
        ReachChapter(24);
        AssertShows(SceneryArt.Themes[0]);

        _game.Press("Previous chapter");
        // Index 24 shows theme 0 and index 23 theme 3, so this single step back has to change the
        // whole picture, while the hero stays the same.
        AssertShows(SceneryArt.Themes[3]);

        void AssertShows(Theme theme)
        {
            var picture = _game.Find<ChapterFigures>().Object;
            // Order matters in the comparison: boss, minion, then hero. Disabled figures are left
            // out, so one left over from another theme fails only if it is still enabled.
            var figures = picture.FindAllBelow<Skeleton>().Where(figure => figure.IsActiveAndEnabled).Select(figure => figure.Data);
            Assert.Same(theme.Map, picture.Get<Image>().Sprite);
            Assert.Equal([theme.Boss.Skeleton, theme.Minion.Skeleton, CharacterArt.Witch.Skeleton], figures);
        }
    }

    [Theory]
    [InlineData("Normal mode", "You need to pass Chapter 1")]
    [InlineData("Switch mode", "You need to pass chapter 1")]
    public void ANewPlayerCannotEnterTheAnomaly(string button, string toast)
    {
        _game.Press(button);

        Assert.True(_game.Sees(toast));
        AssertMode(isAnomaly: false, "Chapter 1");
    }

    [Theory]
    [InlineData(-1.5f)]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void APressAnywhereOnTheSwitchTurnsItOver(float x)
    {
        ReachChapter(3);
        // The anomaly ends one chapter before the normal mode does: with index 3 reached it shows
        // Chapter 3, and turning back shows Chapter 4 again.
        foreach (var (isAnomaly, title) in new[] { (true, "Chapter 3"), (false, "Chapter 4") })
        {
            _game.TapAt(new Vector2(x, Screen.arenaAnomalyBtn.Transform.Position.Y));
            _game.Settle();
            AssertMode(isAnomaly, title);
        }
    }

    [Fact]
    public void OpeningTheTabReturnsToTheNormalModeAndItsLastChapter()
    {
        ReachChapter(3);
        _game.Press("Switch mode");
        // Moves both the mode and the chapter away, so reopening the tab has to reset the two of
        // them.
        _game.Press("Previous chapter");
        _game.OpenTab("Battle");

        AssertMode(isAnomaly: false, "Chapter 4");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleBeginsInTheSelectedChapterWithoutOldCoins(bool fromQuest)
    {
        ReachChapter(3);
        // Stands for coins left from an earlier battle; they must be gone once the new one begins.
        PlayerModel.PlayerCoin.Value = new QZNumber(999);
        List<int> begun = [];
        GameSignal.Battle.OnBeginBattle.AddListener(begun.Add);
        _game.Press("Previous chapter");

        if (fromQuest)
        {
            GameSignal.Quest.OnDoingGoBattle.Dispatch();
        }
        else
        {
            _game.Press("BATTLE");
        }

        // Index 3 was reached and one step back selects 2. The list also shows that the signal
        // came just once.
        Assert.Equal([2], begun);
        Assert.Equal(default, PlayerModel.PlayerCoin.Value);
        Assert.Equal((false, true), (Screen.waitBattle.IsActive, Screen.battleState.IsActive));
    }

    private void ReachChapter(int chapter)
    {
        PlayerModel.PlayerCampaignInfo.currentChapter = chapter;
        // The 7 is what the caption shows as "7/15" for the newest chapter.
        PlayerModel.PlayerCampaignInfo.UpdateProcess(7, chapter);
        _game.OpenTab("Battle");
    }

    private void AssertMode(bool isAnomaly, string title)
    {
        var look = Screen.listInfoBgHome[isAnomaly ? 1 : 0];
        Assert.Equal((isAnomaly, title), (GameController.Ins.isAnomalyMode, Screen.chapterText.Text));
        Assert.Equal(look.colorsHome, Screen.listWave.Select(layer => layer.Color));
        Assert.Equal((look.frame, look.frameBanner), (Screen.frame.Sprite, Screen.frameBanner.Sprite));
    }
}
