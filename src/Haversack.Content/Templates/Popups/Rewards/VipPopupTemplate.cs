/*
 * Builds the rank popup with a blank rank label and a blank progress meter, then hands these parts
 * and the VIP table to a VipInfoPopup, which is attached to the frame together with the close
 * button.
 */
namespace Haversack.Content.Templates;

/// <summary>The VIP rank and the way to the next.</summary>
internal static class VipPopupTemplate
{
    /// <summary>Above the default, so that the blessings stay open under it.</summary>
    private const int Priority = PopupData.DEFAULT_PRIORITY + 1;

    /// <summary>
    /// Shown wrapped at size 34 in a box of 680 by 150, so a longer text has to be checked against
    /// that height.
    /// </summary>
    private const string Note = "Every advert you watch to the end counts towards your next rank. It is a title of honour.";

    public static SceneObject Build()
    {
        var root = Popup.Frame(
            "Your Rank",
            820,
            880,
            Buttons.Close().Bind(out Button close),
            Layouts.Column(
                Popup.Body,
                14,
                Pictures.Of(EffectArt.Rays, Placement.Center(320, 320))
                    .Tinted(Palette.Gold)
                    .With(Pictures.Of(Icons.Vip, Placement.Fill(50))),
                Labels.OnColor("", 84, Placement.Center(600, 110)).Tinted(Palette.Gold).Bind(out RichText rank),
                Meters.Bar(Palette.Violet, Placement.Center(600, 68), out var fill)
                    .With(Labels.OnColor("", 40, Placement.Fill()).Bind(out RichText progress)),
                Labels.OnParchment(Note, 34, Placement.Center(680, 150)).Wrapped()));
        // Has to follow the frame, because the bindings made while the tree is built supply
        // progress, fill and rank.
        var popup = new VipInfoPopup
        {
            priority = Priority,
            vipData = BlessingTable.Vip,
            adsProcessTxt = progress,
            fillProgressIm = fill,
            vipLevelTxt = rank,
        };
        return root.WithDismissible(popup, close);
    }
}
