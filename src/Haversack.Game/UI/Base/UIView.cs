/*
 * Keeps one live copy of each screen class in Screens, the screen on show in currentScreen and the
 * ones to go back to in HistoryView. Opening by type loads the template, takes the live copy and
 * passes it to ReplaceCurrent; OpenView and ShowLast take a view that already exists and can swap
 * it during a flash transition. Both ways end in OnOpen, which makes the view current.
 */
namespace QZLib.UI;

/// <summary>A full screen. One is current at a time, and the earlier ones can be kept in a history.</summary>
public class UIView : UIBaseView
{
    private static readonly RunStatic<Dictionary<Type, UIView>> LiveScreens = new(() => []);
    private static readonly RunStatic<Stack<UIView>> History = new(() => new());
    private static readonly RunStatic<UIView?> Current = new();
    private static readonly RunStatic<ScreenData?> _SCREEN_DATA = new();

    public static Dictionary<Type, UIView> Screens => LiveScreens.Value;

    public static Stack<UIView> HistoryView => History.Value;

    public static UIView? currentScreen
    {
        get => Current.Value;
        private set => Current.Value = value;
    }

    public static ScreenData ScreenData => _SCREEN_DATA.Value ??= BuiltInResources.Load<ScreenData>(ScreenData.Path)
        ?? throw new InvalidOperationException($"There is no screen list at {ScreenData.Path}.");

    public static void OpenScreenWithInstance(Type type, UIView ins, bool remember)
    {
        // A request for the class already on show is dropped, so nothing is pushed and no
        // animation restarts.
        if (currentScreen?.GetType() != type)
        {
            ReplaceCurrent(ins, remember);
        }
    }

    public static void OpenScreenByTypeAsync(Type type, bool remember) => ScreenData.GetScreenAsync(type).OnCompleted(template =>
        OpenScreenWithInstance(type, InstanceOf(type, Screens, template, ObjectID.ScreenHolder), remember));

    public static void PreloadAsyncView(Type type) => ScreenData.GetScreenAsync(type);

    public static void OpenView(UIView view, bool remember, bool isUseTransition)
    {
        // Held in a local because currentScreen already names the new view if the transition runs
        // Swap later.
        var previous = currentScreen;
        if (previous is not null && remember)
        {
            HistoryView.Push(previous);
        }

        if (isUseTransition)
        {
            FlashPanelMediator.OpenWithPredicate(() => true, Swap, null);
        }
        else
        {
            Swap();
        }

        currentScreen = view;

        void Swap()
        {
            // Close also clears GameController.IsPopupOn, which ReplaceCurrent leaves alone by
            // calling OnClose directly.
            previous?.Close();
            view.Open();
        }
    }

    public static void ShowLast(bool isUseTransition)
    {
        if (HistoryView.TryPop(out var last))
        {
            // The screen being left is not pushed, or a second step back would return to it. With
            // A and B stacked and C on show, this shows B and leaves A.
            OpenView(last, remember: false, isUseTransition);
        }
    }

    public static void OpenPrevious() => ShowLast(isUseTransition: false);

    public override void OnOpen()
    {
        ShowOnTop();
        base.OnOpen();
        currentScreen = this;
    }

    /// <summary>
    /// Unlike the base version, this runs onComplete, after the reversed animation has ended and
    /// the object is hidden.
    /// </summary>
    public override void OnClose(Action? onComplete)
    {
        anim.OnStop();
        ReverseAndHide(onComplete);
    }

    private protected static void ReplaceCurrent(UIView ins, bool remember)
    {
        if (currentScreen is { } previous)
        {
            if (remember)
            {
                HistoryView.Push(previous);
            }

            previous.OnClose(null);
        }

        ins.Open();
        currentScreen = ins;
    }
}
