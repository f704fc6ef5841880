namespace QZLib;

/// <summary>The holders of the main scene that the <see cref="ObjectFinder"/> hands out.</summary>
public enum ObjectID
{
    PopupHolder,
    ScreenHolder,
    TutorialHolder,
    FlashPanelHolder,
}
