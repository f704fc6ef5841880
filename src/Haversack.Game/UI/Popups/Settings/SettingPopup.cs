namespace Haversack.Game.UI;

/// <summary>The shell of the settings. Its controls are components of their own, such as <see cref="SettingSwitch"/>.</summary>
public sealed class SettingPopup : UIPopup<SettingPopup>
{
    public void ShowViews()
    {
        // The switches keep themselves up to date.
    }
}
