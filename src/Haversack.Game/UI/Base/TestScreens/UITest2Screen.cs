/*
 * Wires its button on the first frame, so that a click opens UITest3Screen with a transition.
 */
namespace QZLib.UI;

/// <summary>The second test screen.</summary>
public sealed class UITest2Screen : UIView<UITest2Screen>
{
    public required Button nextBtn;

    protected override void OnFirstFrame() =>
        nextBtn.Clicked.AddListener(() => UITest3Screen.OpenViewAsync(remember: true, isUseTransition: true));
}
