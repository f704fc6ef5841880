/*
 * Builds the settings popup with two switch rows, each tied to a BooleanVar of the shared
 * GameSettingsModel instance. Setting lays an "On" and an "Off" lever over each other in one
 * pressable group, and Lever draws either of them. The SettingSwitch on each row receives the
 * variable and the button, so SettingPopup is created with no fields set.
 */
namespace Haversack.Content.Templates;

/// <summary>The sound and music switches.</summary>
internal static class SettingPopupTemplate
{
    public static SceneObject Build()
    {
        var settings = GameSettingsModel.Instance;
        var root = Popup.Frame(
        "Settings",
        920,
        570,
        Buttons.Close().Bind(out Button close),
        Layouts.Column(
            Popup.Body,
            20,
            Setting("Sound", "Everything you hear", Icons.Speaker, settings.isSoundOn),
            Setting("Music", "The background tune", Icons.Music, settings.isMusicOn)));
        return root.WithDismissible(new SettingPopup(), close);
    }

    /// <summary>
    /// Takes the BooleanVar itself and not its present value, so both levers are built whatever the
    /// setting is. Swapping the two lists of ChangeActiveGameObject would turn the switch's look
    /// round.
    /// </summary>
    private static SceneObject Setting(string name, string hint, Sprite icon, BooleanVar setting) => Panels.Inset(
        Placement.Center(808, 186),
        Pictures.OnCircle(icon, Palette.Dusk, Placement.Left(130, 130).At(26, 0), out _),
        Labels.OnParchment(name, 52, Placement.Fill(180, 30, 270, 86)).Aligned(TextAlignment.Left),
        Labels.OnParchment(hint, 30, Placement.Fill(180, 100, 270, 36)).Aligned(TextAlignment.Left).Tinted(Palette.Leather),
        Layouts.Group(name, Placement.Right(220, 104).At(-30, 0), Lever(isOn: true).Keep(out var on), Lever(isOn: false).Keep(out var off))
            .Pressable()
            .SelectableBy(new ChangeActiveGameObject { activeObjects = [on], disableObjects = [off] })
            .Bind(out CustomSelectButton button))
        .With(new SettingSwitch { setting = setting, button = button });

    private static SceneObject Lever(bool isOn)
    {
        // Mirrors the lever: on puts the word at x -46 and the knob at 57, off puts them at 46 and
        // -57.
        var side = isOn ? 1 : -1;
        return Pictures.Of(Shapes.Outlined(isOn ? Palette.Green : Palette.Disabled.Shade, 50), Placement.Fill()).With(
            Labels.OnColor(isOn ? "On" : "Off", 40, Placement.Center(100, 70).At(-46 * side, 0)),
            Pictures.Of(Shapes.Disc(Palette.Steel), Placement.Center(92, 92).At(57 * side, 0)));
    }
}
