namespace Haversack.Game.UI;

/// <summary>The home button of the blessings.</summary>
public sealed class BlessingHomeButton : Component
{
    public required Button blessingBtn;

    protected override void OnFirstFrame() => blessingBtn.Clicked.AddListener(() => BlessingPopup.OpenViewAsync());
}
