/*
 * Exercises what is laid over the game: flash, shader cover, spinner, doors, tutorial focus,
 * element animations and screen fitters. Most tests add their overlay to _holder, the flash
 * panel's object, and move time on with _game.Wait. Callbacks write to _stages, so one list shows
 * both which stages ran and in what order.
 */
namespace Haversack.Game.Tests.Shell;

public sealed class OverlayTests : IDisposable
{
    private readonly GameSession _game = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the session exists before its flash panel is looked
    /// up.
    /// </summary>
    private readonly SceneObject _holder = FlashPanelMediator.Ins.Object;
    private readonly List<string> _stages = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheTestScreensChangeUnderTheFlashAndRememberTheWayBack()
    {
        UITestScreen.OpenViewAsync();
        _game.Settle();

        _game.Tap("Next");
        // Checked straight after the tap: the flash is already up while the old screen is still
        // shown beneath it.
        Assert.True(FlashPanelMediator.Ins.flashIm.Object.IsActive && _game.IsShown<UITestScreen>());
        _game.Wait(1);
        _game.Tap("Next");
        _game.Wait(1);
        Assert.IsType<UITest3Screen>(UIView.currentScreen);

        UIView.OpenPrevious();
        _game.Settle();
        // One step back from the third screen is the second, not the first.
        Assert.Equal((false, true, false), (_game.IsShown<UITestScreen>(), _game.IsShown<UITest2Screen>(), _game.IsShown<UITest3Screen>()));
    }

    [Fact]
    public void TheShaderCoverHidesTheScreenUntilTheLoadIsDone()
    {
        var transition = _holder.Add(Covers.Transition()).Get<UITransition>();
        // The second function is the question whether the load is done. It stays false until the
        // test itself adds "done", so the cover has to hold through the 3 seconds.
        transition.Transition(() => _stages.Add("load"), () => _stages.Contains("done"));
        _game.Wait(3);
        using (var shot = new Screenshot(108))
        {
            Assert.Equal(Palette.Night.Shade, shot.ColorAt(Vector2.Zero));
        }

        _stages.Add("done");
        _game.Wait(0.6);

        // Exactly one "load" before "done" shows that the action ran once and was not repeated
        // while waiting.
        Assert.Equal(["load", "done"], _stages);
        Assert.False(transition.rawIm.IsActive);
    }

    [Fact]
    public void AReusedSpinnerForgetsHowItsLastUseEnded()
    {
        _holder.Add(LoadingOverlays.Spinner());
        Loading.Open(isAutoClose: true);
        _game.Wait(5.1);
        Loading.Close();
        _game.WaitUntil(() => !_game.IsShown<LoadingItem>(), timeout: 0.15);

        Loading.Open(isAutoClose: false);
        // Seven seconds outlast the 5.1 of the first use, so an auto-close left over from it would
        // have time to hide the spinner.
        _game.Wait(7);

        // A single LoadingItem on the stage means the second Open took the old one again.
        Assert.True(Assert.Single(Stage.FindAll<LoadingItem>()).Object.IsActiveInTree);
    }

    /// <summary>
    /// The short show runs through its four stages although isLoaded is still false. The long one
    /// stops after "hidden" until the load ends.
    /// </summary>
    [Theory]
    [InlineData(false, "start hidden opening complete")]
    [InlineData(true, "start hidden")]
    public void TheDoorsReportEachStageAndOnlyTheLongShowWaits(bool isLong, string beforeTheLoadEnds)
    {
        var isLoaded = false;
        var doors = _holder.Add(LoadingOverlays.Doors()).Get<LoadingScreen>().Open()
            .SetFuncComplete(() => isLoaded)
            .SetStartShowCallBack(() => _stages.Add("start"))
            .SetOnHideScreenCallBack(() => _stages.Add("hidden"))
            .SetStartHideLoadingCallBack(() => _stages.Add("opening"))
            .SetCompleteLoadingCallBack(() => _stages.Add("complete"));

        (isLong ? (Action)doors.StartShowLongTime : doors.StartShowShortTime)();
        _game.Wait(5);
        Assert.Equal(beforeTheLoadEnds, string.Join(' ', _stages));

        isLoaded = true;
        _game.Wait(2);
        // The short show had already finished, so the extra 2 seconds must not add a stage to it
        // either.
        Assert.Equal(("start hidden opening complete", false), (string.Join(' ', _stages), doors.Object.IsActive));
    }

    [Fact]
    public void ATutorialLetsThePointerThroughItsHoleAlone()
    {
        var (lab, shop) = (UIManager.Ins.tabs[1].btn, UIManager.Ins.tabs[3].btn);
        var step = _holder.Add(TutorialFocus.Build("Learn", "Open the lab.")).Get<TutorialFocusItem>();

        step.ShowViews(lab.Transform.Position, new Vector2(200, 100), [Vector3.Zero, lab.Transform.Position]);
        _game.Wait(5);
        Assert.NotNull(Reach.TryPointOn(lab.Object));
        // Both buttons lie under the tutorial, but the hole is over the lab, so no point on the
        // shop can be reached until the hole moves there.
        Assert.Null(Reach.TryPointOn(shop.Object));

        step.focusItem.ShowView(shop.RectTransform);
        Assert.NotNull(Reach.TryPointOn(shop.Object));

        step.CloseCompleteStep();
        _game.Wait(1);
        Assert.False(step.Object.IsActive || step.arrow.Object.IsActive);
    }

    [Fact]
    public void AnElementPopsInPulsesAndIsReportedAsSelected()
    {
        List<SceneObject?> selected = [];
        EventSystemEvents.OnSelectionUpdated += selected.Add;
        var element = _holder.Add(new SceneObject("Element", Placement.Center(200, 200))
        {
            new PointerArea(),
            new ScaleUnitAnimation { isUseScaleOnEnable = true, isUseScaleOnClick = true },
            new EventSystemEvents { eventSystem = Pointer.Selection },
        });
        // The calls run from left to right and each moves the clock: 0 at the start, 1.1 after 0.2
        // seconds as it overshoots, and 1 after 0.4.
        Assert.Equal([0, 1.1f, 1], [ScaleAfter(0), ScaleAfter(0.2), ScaleAfter(0.2)]);

        _game.PressAt(Vector2.Zero);
        Assert.Equal(1.2f, ScaleAfter(0.2), 0.04f);
        // Pressing alone selects nothing; the report comes with the release.
        Assert.Empty(selected);
        _game.Release();
        Assert.Equal([element], selected);

        float ScaleAfter(double seconds)
        {
            _game.Wait(seconds);
            // Two decimals let most of the scales be compared exactly.
            return MathF.Round(element.Transform.LocalScale.X, 2);
        }
    }

    [Fact]
    public void TheFittersFollowTheScreen()
    {
        var panel = _holder.Add(new SceneObject("Panel", Placement.Fill())
        {
            new SafeArea { includeBottom = true },
            new ScaleResolution { baseWidth = 864, baseHeight = 1920 },
        });
        panel.Get<SafeArea>().Fit(new Rect(new Vector2(0, 96), new Vector2(1080, 1728)));
        _game.Frame();

        Assert.Equal(1728, panel.RectTransform.Size.Y, 0.01f);
        // The width decides here: 1080 / 864 = 1.25, whereas a height of 1920 against baseHeight
        // would give 1. The size above is unaffected by this scale.
        Assert.Equal(1.25f, panel.Transform.LocalScale.X, 0.001f);
    }
}
