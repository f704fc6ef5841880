namespace QZLib.UI;

/// <summary>The first of three screens that exercise screen changes with a transition.</summary>
public sealed class UITestScreen : UIView<UITestScreen>
{
    public required Button nextBtn;

    protected override void OnFirstFrame() =>
        nextBtn.Clicked.AddListener(() => UITest2Screen.OpenViewAsync(remember: true, isUseTransition: true));
}
