/*
 * Builds the online reward popup: a countdown above a strip that scrolls sideways, with one column
 * for each step in OnlineRewardTable. Step makes a column with its time, its mark and its card,
 * and attaches an OnlineRewardItemView. Build places the columns over a progress bar and gives
 * OnlineRewardPopup the views, the bar's fill and the fraction of the bar at which each mark lies.
 * MarkX keeps the bar and those fractions in agreement.
 */
namespace Haversack.Content.Templates;

/// <summary>The steps of the online reward in a strip that scrolls, each under its mark on the bar.</summary>
internal static class OnlineRewardPopupTemplate
{
    private const float Pitch = 250;
    private const float StripHeight = 520;
    /// <summary>
    /// Measured down from the top of the strip. The bar covers 70 to 110 and a mark 58 to 126,
    /// while the cards start at 520 - 28 - 346 = 146. Lowering the bar by more than 20 would push
    /// the marks into the cards.
    /// </summary>
    private const float BarTop = -70;
    private const float BarHeight = 40;

    /// <summary>Room after the last card, without which the strip would open with that card cut off.</summary>
    private const float Tail = 110;

    public static SceneObject Build()
    {
        var steps = OnlineRewardTable.Data.onlineSteps;
        // The bar ends at the last mark, not at the end of the track. Five steps make a track of 5
        // * 250 + 110 = 1360 and a bar of 1125. The columns are added after the bar so that their
        // marks lie over it.
        var track = Layouts.Group(
                "Track",
                Placement.Center((steps.Count * Pitch) + Tail, StripHeight),
                Meters.Bar(Palette.Green, Placement.TopLeft(MarkX(steps.Count - 1), BarHeight).At(0, BarTop), out var fill))
            .With([.. steps.Select(Step)])
            .BindAll<OnlineRewardItemView>(out var items);
        var root = Popup.Frame(
            "Online Reward",
            1010,
            1010,
            Buttons.Close().Bind(out Button close),
            Layouts.Group(
                "Body",
                Popup.Body,
                Panels.Dark(
                    Placement.TopBand(170, 20).At(0, -16),
                    Pictures.Of(Icons.Clock, Placement.Left(120, 120).At(36, 0)),
                    Labels.OnDark("", 60, Placement.Fill(170, 0, 40, 0)).Bind(out RichText countdown)),
                Panels.Inset(
                    Placement.BottomBand(StripHeight + 40).At(0, 70),
                    Lists.Horizontal(Placement.Fill(), 0, out _, track).Bind(out ScrollView strip)),
                Labels.OnParchment("Play to earn gifts. They start over every day.", 32, Placement.BottomBand(56))));
        // Fractions are relative to the last mark, where the bar is full. With five steps they run
        // 125 / 1125 = 0.11, 375 / 1125 = 0.33 and so on up to 1.
        var popup = new OnlineRewardPopup
        {
            rewardData = OnlineRewardTable.Data,
            items = items,
            progressIm = fill,
            timeCountTxt = countdown,
            progressSteps = [.. steps.Select((_, index) => MarkX(index) / MarkX(steps.Count - 1))],
            scrollRect = strip,
        };
        return root.WithDismissible(popup, close);
    }

    /// <summary>
    /// The middle of a column, counted from the left of the track: 125 for index 0 and 375 for
    /// index 1. It matches Step, which places a column at index * Pitch.
    /// </summary>
    private static float MarkX(int index) => (index + 0.5f) * Pitch;

    private static SceneObject Step(OnlineStep step, int index)
    {
        // A step without a key reward gets no key label, and its view's keySilverTxt is then null.
        var keys = step.silverKeyReward > 0 ? Labels.Price(Icons.SilverKey, "", 44, Placement.BottomBand(62).At(0, 6)) : null;
        // Room taken by the key label under the gems. With keys the gem label sits at 68 and the
        // picture ends 126 from the bottom; without them these are 6 and 64.
        var below = keys is null ? 0 : 62;
        var rewards = Panels.Paper(
            Placement.Fill(16, 16, 16, 56),
            Pictures.Of(RewardCards.Gems(index), Placement.Fill(14, 6, 14, below + 64)).Keep(out var heap),
            Labels.Price(Icons.Gem, "", 44, Placement.BottomBand(62).At(0, below + 6)).Bind(out RichText gems));
        var card = Panels.Card(
            Palette.Blue,
            Placement.Bottom(Pitch - 20, 346).At(0, 28),
            RewardCards.Claimable().Keep(out var claimable),
            keys is null ? rewards : rewards.With(keys),
            RewardCards.Claimed().Keep(out var claimed));
        // Pressable runs while the group's children are put together, before With evaluates its
        // argument, so Get finds the Button on the card. Single expects exactly one text in the
        // key label and throws otherwise.
        return Layouts.Group(
                "Step",
                Placement.TopLeft(Pitch, StripHeight).At(index * Pitch, 0),
                Labels.OnParchment("", 40, Placement.TopBand(56)).Bind(out RichText minutes),
                Pictures.Of(Shapes.Disc(Palette.Disabled), Placement.Top(68, 68).At(0, BarTop + 12))
                    .With(Pictures.Of(Shapes.Disc(Palette.Green), Placement.Fill()).Keep(out var reached)),
                card.Pressable())
            .With(new OnlineRewardItemView
            {
                claimBtn = card.Get<Button>(),
                gemTrs = heap.Transform,
                gemRewardTxt = gems,
                timeTxt = minutes,
                keySilverTxt = keys?.FindAllBelow<RichText>().Single(),
                canCollect = claimable,
                dotCanCollect = reached,
                collected = claimed,
            });
    }
}
