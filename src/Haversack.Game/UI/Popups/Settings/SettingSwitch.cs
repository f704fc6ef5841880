namespace Haversack.Game.UI;

/// <summary>A button that flips an on-or-off setting and is selected while that is on.</summary>
public sealed class SettingSwitch : Component
{
    public required BooleanVar setting;
    public required CustomSelectButton button;

    protected override void OnEnabled()
    {
        Listen(setting.onValueChange, ShowState);
        ShowState(setting.Value);
    }

    protected override void OnFirstFrame() => button.onClick.AddListener(() => setting.Value = !setting.Value);

    private void ShowState(bool isOn) => button.IsSelect = isOn;
}
