namespace QZLib.UI;

/// <summary>The parts of a tutorial's text box, for whoever fills and moves it.</summary>
public sealed class TextTutorial : Component
{
    public required RichText mainText;
    public required RichText descriptionTxt;
    public required CanvasGroup textGroup;
    public required RectTransform textTrs;
    public TweenSequence? _showTween;
}
