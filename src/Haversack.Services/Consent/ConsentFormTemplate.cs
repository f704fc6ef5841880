/*
 * Builds the full-screen privacy form: a dimmed backdrop that blocks the game, three statements
 * with icons, and one button. The button is handed back through an out parameter, and the caller
 * must listen to it and remove the form, since nothing here closes it.
 */
namespace Haversack.Services;

/// <summary>The consent form. It has no animation, since game time stands still while it is shown.</summary>
internal static class ConsentFormTemplate
{
    public static SceneObject Build(out Button agree) => Pictures.Flat(Palette.Night.Shade.WithAlpha(0.85f), Placement.Fill())
        .Blocking()
        .Named("Consent form")
        .With(Panels.Framed(
            Placement.Center(920, 1060),
            Panels.Ribbon("Your privacy", Placement.Top(730, 140).At(0, 62)),
            Layouts.Column(
                Popup.Body,
                24,
                Point(Icons.Shield, "Nothing about you or your game leaves this computer."),
                Point(Icons.Quests, "What happens in your games is noted in a file beside your save."),
                Point(Icons.Advert, "Adverts are about this game only, and the same for everybody.")),
            Buttons.Text(Palette.Green, "I agree", Placement.Bottom(520, 140).At(0, 80)).Bind(out agree)));

    /// <summary>
    /// The circle spans 25 to 185 from the left, so the text's inset of 215 leaves a gap of 30.
    /// </summary>
    private static SceneObject Point(Sprite icon, string text) => Panels.Inset(
        Placement.Center(800, 210),
        Pictures.OnCircle(icon, Palette.Paper, Placement.Left(160, 160).At(25, 0), out _),
        Labels.OnParchment(text, 40, Placement.Fill(215, 15, 25, 15)).Aligned(TextAlignment.Left).Wrapped());
}
