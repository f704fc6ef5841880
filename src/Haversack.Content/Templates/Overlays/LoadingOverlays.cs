/*
 * Builds two waiting overlays: Spinner, a holder with a template for its items, and Doors, two
 * halves with a lock that LoadingAnimation moves. Both only assemble parts and set timings;
 * Loading and LoadingScreen receive the references.
 */
namespace Haversack.Content.Templates;

/// <summary>What can be shown during a wait: a spinner, or two doors with a lock.</summary>
public static class LoadingOverlays
{
    private static readonly Template<LoadingItem> SpinnerItem = new(BuildSpinner);

    public static SceneObject Spinner()
    {
        // The holder carries the Loading component and is also the contentHolder given to it.
        var holder = Layouts.Group("Spinners", Placement.Fill());
        return holder.With(new Loading { prefabItem = SpinnerItem, contentHolder = holder.Transform });
    }

    public static SceneObject Doors()
    {
        // The lock is a child of the left door and so travels with it. Its offset of 220 is half
        // its width of 440, which centres it on the door's inner edge. The left door comes after
        // the right one, so the lock is drawn over both.
        var doors = Layouts.Group(
            "Doors",
            Placement.Fill(),
            Door(side: 1).Keep(out var right),
            Door(side: -1).Keep(out var left).With(
                Pictures.Of(ArtFiles.Sprite("Overlays/lock"), Placement.Right(440, 440).At(220, 0)).Keep(out var wheel).With(
                    Pictures.Of(ArtFiles.Sprite("Overlays/lock-ring"), Placement.Fill()).Bind(out Image clock),
                    Pictures.Of(Icons.Gem, Placement.Center(140, 140)).Turned(-90).Bind(out Image light))));
        clock.FillMethod = FillMethod.Clockwise;
        // Only the doors start inactive; the group around them, which carries LoadingScreen, stays
        // active.
        var animation = doors.Blocking().Inactive().Add(new LoadingAnimation
        {
            leftTrs = left.RectTransform,
            rightTrs = right.RectTransform,
            middleCircleTrs = wheel.RectTransform,
            clockCircleIm = clock,
            middleLightIm = light,
            doorStartPos = -780,
            timeMoveDoor = 0.4f,
            timeRotateCircle = 0.3f,
            timeClockFillAmount = 0.4f,
            timeFading = 0.15f,
            timeDelayWaitOnRotateComplete = 0.2f,
        });
        return Layouts.Group("Loading screen", Placement.Fill(), doors).With(new LoadingScreen { animItem = animation });
    }

    /// <summary>The pivot is on the inner edge, so that a door is shut at x = 0.</summary>
    private static SceneObject Door(int side) => Layouts.Group(
        "Door",
        Placement.Center(Display.Width / 2, Display.Height) with { Pivot = new Vector2(side < 0 ? 1 : 0, 0.5f) },
        Pictures.Of(ArtFiles.Sprite("Overlays/door"), Placement.Fill()).Scaled(-side, 1));

    /// <summary>
    /// The backdrop fills the screen and blocks input to what lies behind. The CanvasGroup sits on
    /// the root, so a change of its alpha fades backdrop, wheel and icon together, while only the
    /// wheel is handed over as rotateGo.
    /// </summary>
    private static SceneObject BuildSpinner() => Pictures.Flat(Palette.Night.Shade.WithAlpha(0.8f), Placement.Fill())
        .Named("Spinner")
        .Blocking()
        .With(
            Pictures.Of(ArtFiles.Sprite("Overlays/spinner"), Placement.Center(340, 340)).Keep(out var wheel),
            Pictures.Of(Icons.BattleTab, Placement.Center(170, 170)))
        .With(new CanvasGroup().Keep(out var group), new LoadingItem { rotateGo = wheel.RectTransform, group = group });
}
