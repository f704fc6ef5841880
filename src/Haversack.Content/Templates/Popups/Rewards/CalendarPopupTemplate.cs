/*
 * Builds the daily login popup from the first week of CalendarTable: a grid of ordinary days and a
 * wide last day with a weapon. OrdinaryDay and LastDay prepare the rewards and pass them to Day,
 * which makes the card and attaches an ItemDailyView. Build gathers those views and gives them to
 * DailyPopup along with the login data.
 */
namespace Haversack.Content.Templates;

/// <summary>The login week: six small days, and a wide seventh with its weapon.</summary>
internal static class CalendarPopupTemplate
{
    private const float Gap = 30;

    /// <summary>
    /// The last day's width is derived from this and the gap, 3 * 272 + 2 * 30 = 876, so it stays
    /// flush with the three columns.
    /// </summary>
    private static readonly Vector2 Cell = new(272, 310);

    public static SceneObject Build()
    {
        // All entries but the last become ordinary days: seven entries give indexes 0 to 5 and
        // leave days[^1] for the wide card. An empty list throws, since Range would get a count of
        // -1.
        var days = CalendarTable.Data.weeklyRewards[0].dailyRewards;
        var root = Popup.Frame(
                "Daily Reward",
                990,
                1340,
                Buttons.Close().Bind(out Button close),
                Layouts.Group(
                    "Body",
                    Popup.Body,
                    Labels.OnParchment("Come back every day for more!", 36, Placement.TopBand(60)),
                    Layouts.Grid(Placement.Fill(0, 84, 0, 0), 3, Cell, Gap, [.. Enumerable.Range(0, days.Count - 1).Select(OrdinaryDay)]),
                    LastDay(days[^1])))
            .BindAll<ItemDailyView>(out var cells);
        return root.WithDismissible(new DailyPopup { loginData = CalendarTable.Data, dailyRewardItems = cells, btnClose = close });
    }

    /// <summary>
    /// The zero-based index picks the gem picture. The amount text goes into the view as a handle
    /// and is empty here.
    /// </summary>
    private static SceneObject OrdinaryDay(int index) =>
        Day(Palette.Blue, Layouts.Cell, Reward(RewardCards.Gems(index), Placement.Fill(16, 68, 16, 56), out var gems), gems);

    private static SceneObject LastDay(DailyRewardInfo day)
    {
        // A last entry without a weapon stops the popup from being built at all, as the wide card
        // has no layout for that case.
        var weapon = day.rewardWeapon ?? throw new InvalidOperationException("The last login day has no weapon.");
        // The weapon's paper starts at 316, 16 past the gem panel. Rays and weapon share a centre,
        // 16 + 115 and 31 + 100 both being 131, so move them together.
        var rewards = Layouts.Group(
            "Rewards",
            Placement.Fill(16, 68, 16, 56),
            Reward(ShopArt.GemsHuge, Placement.LeftBand(300), out var gems),
            Panels.Paper(
                Placement.Fill(316, 0, 0, 0),
                Pictures.Of(EffectArt.Rays, Placement.Left(230, 230).At(16, 0)).Tinted(Palette.Gold),
                Pictures.Of(weapon.model[^1], Placement.Left(200, 210).At(31, 0)),
                Labels.OnParchment("", 32, Placement.Right(260, 50).At(-20, 36)).Tinted(Palette.Leather).Bind(out RichText state),
                Labels.OnParchment(weapon.myName, 48, Placement.Right(260, 70).At(-20, -20))));
        return Day(Palette.Violet, Placement.Bottom((3 * Cell.X) + (2 * Gap), 370).At(0, 24), rewards, gems, state);
    }

    /// <summary>
    /// The amount's band is 62 high while the picture stops 44 from the bottom, so the number
    /// overlaps the picture by 18.
    /// </summary>
    private static SceneObject Reward(Sprite picture, Placement place, out RichText amount) => Panels.Paper(
        place,
        Pictures.Of(picture, Placement.Fill(10, 4, 10, 44)),
        Labels.OnColor("", 46, Placement.BottomBand(62)).Bind(out amount));

    /// <summary>
    /// The claimable mark comes before the rewards in the child list and the claimed mark after
    /// them, which puts one behind and the other in front. State is null for ordinary days, and the
    /// view must allow for that. Pressable comes before the Bind that fetches the Button.
    /// </summary>
    private static SceneObject Day(Tone tone, Placement place, SceneObject rewards, RichText gems, RichText? state = null) => Panels.Card(
            tone,
            place,
            RewardCards.Claimable().Keep(out var claimable),
            rewards,
            Labels.OnColor("", 38, Placement.TopBand(62).At(0, -6)).Bind(out RichText title),
            RewardCards.Claimed().Keep(out var claimed),
            Meters.Badge().Keep(out var badge))
        .Pressable()
        .Bind(out Button button)
        .With(new ItemDailyView
        {
            dayTxt = title,
            rewardCountTxt = gems,
            isCanReward = claimable,
            isCollected = claimed,
            claimBtn = button,
            notifyGo = badge,
            weaponStateTxt = state,
        });
}
