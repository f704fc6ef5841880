/*
 * Places four captioned buttons in two rows at the left and right edges of the home screen. The
 * online reward, quest and blessing buttons each carry the component that runs them, while the
 * calendar button and its badge are handed out for the caller to wire.
 */
namespace Haversack.Content.Scenes;

/// <summary>The four buttons at the sides of the home screen.</summary>
internal static class RewardButtons
{
    private const float Size = 140;
    private const float Margin = 26;
    /// <summary>
    /// The rows are 190 units apart; with buttons 140 high that leaves 50 between them.
    /// </summary>
    private const float Upper = -170;
    private const float Lower = -360;

    public static SceneObject Build(out Button calendar, out SceneObject calendarBadge) => Layouts.Group(
        "Rewards",
        Placement.Fill(),
        Buttons.Captioned(Icons.Daily, "Daily", Left(Upper)).Bind(out calendar).With(Meters.Badge().Keep(out calendarBadge)),
        Online(Left(Lower)),
        Quests(Right(Upper)),
        Blessings(Right(Lower)));

    private static Placement Left(float y) => Placement.TopLeft(Size, Size).At(Margin, y);

    /// <summary>
    /// The margin is negated because a positive x would push the button out over the right edge.
    /// </summary>
    private static Placement Right(float y) => Placement.TopRight(Size, Size).At(-Margin, y);

    /// <summary>
    /// The countdown is the button's own caption, so "Online reward" is the text it shows until
    /// OnlineRewardButton writes the time.
    /// </summary>
    private static SceneObject Online(Placement place) => Buttons.Captioned(Icons.OnlineGift, "Online reward", place)
        .Bind(out Button button)
        .Bind(out RichText countdown)
        .With(Meters.Badge().Keep(out var badge))
        .With(new OnlineRewardButton
        {
            onlineBtn = button,
            rewardData = OnlineRewardTable.Data,
            timeCounterTxt = countdown,
            notifyGo = badge,
        });

    private static SceneObject Quests(Placement place) => Buttons.Captioned(Icons.Quests, "Quests", place)
        .Bind(out Button button)
        .With(Meters.Badge().Keep(out var badge))
        .With(new DailyQuestBtn { dailyQuestBtn = button, icNotify = badge });

    /// <summary>
    /// One mark is made per row of BlessingTable. The band is 54 high and starts 74 below the
    /// button's lower edge, so its top is 20 below that edge.
    /// </summary>
    private static SceneObject Blessings(Placement place) => Buttons.Captioned(Icons.Blessing, "Blessing", place)
        .Bind(out Button button)
        .With(Layouts.Row(Placement.BottomBand(54).At(0, -74), 0, [.. BlessingTable.Rows.Select(ActiveMark)]))
        .With(new BlessingHomeButton { blessingBtn = button });

    /// <summary>
    /// The group stays active and carries the components, while the mark inside it is switched with
    /// the view. A hidden mark still keeps its place in the row.
    /// </summary>
    private static SceneObject ActiveMark(BlessingRow row) => Layouts.Group(
            "Active mark",
            Placement.Center(54, 54),
            Pictures.Of(Shapes.Outlined(Palette.Night, 26), Placement.Fill())
                .With(Pictures.Of(StatIcons.Of(row.Stat), Placement.Fill(6)))
                .Keep(out var mark))
        .With(new ChangeGameObjectsActive { items = [new() { obj = mark, isActiveOnViewActive = true }] }.Keep(out var view))
        .With(new BlessingInButtonItem { activeView = view, blessingData = row.Data });
}
