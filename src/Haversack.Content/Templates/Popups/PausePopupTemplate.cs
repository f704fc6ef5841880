/*
 * Builds the popup that asks whether to leave the battle, with a picture, a warning and two
 * buttons, and hands the buttons to PausePopup.
 */
namespace Haversack.Content.Templates;

/// <summary>The question behind the battle's exit button.</summary>
internal static class PausePopupTemplate
{
    /// <summary>
    /// The captions differ from the field names: Stay goes to continueBtn and Leave to quitBtn.
    /// Swapping them would make Stay quit the battle.
    /// </summary>
    public static SceneObject Build() => Popup.Frame(
        "Leave the battle?",
        920,
        720,
        Layouts.Group(
            "Body",
            Popup.Body,
            Pictures.OnCircle(CharacterArt.SadScout, Palette.Parchment.Shade, Placement.Top(250, 250), out _),
            Labels.OnParchment("You will get no reward, and your\nbag and coins will be lost.", 38, Placement.Fill(0, 260, 0, 150)),
            Layouts.EvenRow(
                Placement.BottomBand(130),
                28,
                Buttons.Text(Palette.Red, "Leave", Layouts.Cell, 50).Bind(out Button leave),
                Buttons.Text(Palette.Green, "Stay", Layouts.Cell, 50).Bind(out Button stay))))
        .With(new PausePopup { continueBtn = stay, quitBtn = leave });
}
