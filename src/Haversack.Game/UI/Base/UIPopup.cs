namespace QZLib.UI;

/// <summary>A view over the current screen. Opening one closes the shown popups of equal or higher priority.</summary>
public class UIPopup : UIBaseView
{
    public int priority = PopupData.DEFAULT_PRIORITY;

    private static readonly RunStatic<Dictionary<Type, UIPopup>> LivePopups = new(() => []);
    private static readonly RunStatic<PopupData?> _PopupData = new();

    private bool _isClose;

    public static Dictionary<Type, UIPopup> Popups => LivePopups.Value;

    public static PopupData PopupData => _PopupData.Value ??= BuiltInResources.Load<PopupData>(PopupData.Path)
        ?? throw new InvalidOperationException($"There is no popup list at {PopupData.Path}.");

    public static void CloseAllPopup()
    {
        foreach (var popup in Popups.Values.ToList())
        {
            popup.Close();
        }
    }

    public override void Close()
    {
        base.Close();

        // The board stays shut while another popup still covers it.
        GameController.IsPopupOn = Popups.Values.Any(popup => !popup._isClose && popup.Object.IsActiveInTree);
    }

    public override void OnOpen()
    {
        GameController.IsPopupOn = true;
        SetClosing(false);
        ShowOnTop();
        base.OnOpen();
    }

    public override void OnClose(Action? onComplete)
    {
        if (!_isClose)
        {
            SetClosing(true);
            ReverseAndHide(onComplete);
        }
    }

    /// <summary>A popup that is fading out still covers the screen, but a second press must not buy or claim again.</summary>
    private void SetClosing(bool isClosing)
    {
        _isClose = isClosing;
        (Object.Find<CanvasGroup>() ?? Object.Add(new CanvasGroup())).Interactable = !isClosing;
    }
}
