namespace Haversack.Game.UI;

/// <summary>The way out of a popup that has no buttons of its own.</summary>
public sealed class PopupCloser : Component
{
    public required UIPopup popup;
    public required List<Button> buttons;

    protected override void OnFirstFrame() => buttons.ForEach(button => button.Clicked.AddListener(popup.Close));
}
