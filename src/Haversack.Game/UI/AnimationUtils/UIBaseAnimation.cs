namespace QZLib.UI;

/// <summary>Lets the pointer through the view from the moment it begins to close.</summary>
public class UIBaseAnimation : UIDefaultAnimation
{
    public required RectTransform content;
    public required CanvasGroup canvasGroup;

    public override IAnimation OnStart()
    {
        canvasGroup.BlocksPointer = true;
        BeginStart();
        return this;
    }

    public override IAnimation OnReverse()
    {
        canvasGroup.BlocksPointer = false;
        return base.OnReverse();
    }
}
