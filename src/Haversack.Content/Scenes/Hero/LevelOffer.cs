/*
 * Builds the level-up popup: a dark backdrop and, over it, a framed panel with the current value,
 * the value after the upgrade, the crystals and the cost. Build collects the texts and buttons
 * through out variables while the tree is made, then hands them to one PopupUpgradeInStatUp, whose
 * caller passes it on to the level track.
 */
namespace Haversack.Content.Scenes;

/// <summary>The small popup that opens over the next step of the level track.</summary>
internal static class LevelOffer
{
    /// <summary>
    /// The kept content is the framed panel without the backdrop, so moving or scaling it leaves
    /// the shade in place. Selectable must run before the CustomSelectButton is bound, and the cost
    /// is the upgrade button's own text, so the word "Upgrade" is a first filling. The texts
    /// "Stat", "0%" and "0/1" are likewise there until the component writes to them.
    /// </summary>
    public static SceneObject Build() => Page.Create(
            "Level offer",
            out var anim,
            Pictures.Flat(Palette.Night.Shade.WithAlpha(0.6f), Placement.Fill()).Blocking().Named("Backdrop"),
            Panels.Framed(
                    Placement.Center(740, 400),
                    Panels.Ribbon("Stat", Placement.Top(540, 110).At(0, 44)).Bind(out RichText title),
                    Buttons.Close().Bind(out Button close),
                    Layouts.Row(
                        Placement.TopBand(100).At(0, -88),
                        16,
                        Labels.OnParchment("0%", 58, Placement.Center(200, 80)).FitContent().Bind(out RichText current),
                        Pictures.Of(Icons.ChevronRight, Placement.Center(64, 64)).Tinted(Palette.Gold),
                        Labels.OnParchment("0%", 58, Placement.Center(200, 80))
                            .FitContent()
                            .Tinted(Palette.Green.Shade)
                            .Bind(out RichText after)),
                    Panels.Inset(
                        Placement.BottomLeft(270, 112).At(56, 72),
                        Labels.OnParchment("0/1", 46, Placement.Fill(14, 0, 14, 0))
                            .WithIcon(Icons.SoulCrystal, 65)
                            .Bind(out RichText crystals)),
                    Buttons.Text(Palette.Green, "Upgrade", Placement.BottomRight(340, 128).At(-56, 60))
                        .WithIcon(Icons.Gold, 65)
                        .Selectable()
                        .Bind(out CustomSelectButton upgrade)
                        .Bind(out RichText cost))
                .Blocking()
                .Keep(out var content))
        .With(new PopupUpgradeInStatUp
        {
            anim = anim,
            content = content.Transform,
            titleText = title,
            currentValueTxt = current,
            afterUpValueTxt = after,
            soulCrystalText = crystals,
            costUpgradeTxt = cost,
            upgradeBtn = upgrade,
            closeBtn = close,
        });
}
